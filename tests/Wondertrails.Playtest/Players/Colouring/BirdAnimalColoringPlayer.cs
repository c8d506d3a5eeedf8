using Wondertrails.LevelGames.Colouring.Creatures;
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Gives each grey creature the colour of its twin on the palette.</summary>
public sealed class BirdAnimalColoringPlayer() : PaintingPlayer<BirdAnimalColoring>("BirdAnimalColoring")
{
    public override PaintBox? Paints => Game.Paints;

    protected override bool Suits(PaletteEntry entry, Paintable piece) => ShowsTwin(entry, piece);
}
