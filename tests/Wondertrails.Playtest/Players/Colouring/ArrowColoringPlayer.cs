using Wondertrails.LevelGames.Colouring.Arrows;
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Gives each grey arrow the colour of the model that points the same way.</summary>
public sealed class ArrowColoringPlayer() : PaintingPlayer<ArrowColor>("ArrowColoring")
{
    public override PaintBox? Paints => Game.Paints;

    protected override bool Suits(PaletteEntry entry, Paintable piece) => ShowsTwin(entry, piece);
}
