/*
 * Finds the paint for a piece by comparing each entry's colour with the model part at the same
 * local position; PaintingPlayer does the choosing and touching.
 */
using Wondertrails.LevelGames.Colouring.Circles;
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Copies the model circle.</summary>
public sealed class ColorPatternPlayer() : PaintingPlayer<ColorPattern>("ColorPattern")
{
    public override PaintBox? Paints => Game.Paints;

    protected override bool Suits(PaletteEntry entry, Paintable piece) =>
        MatchesModel(entry, piece, Game.ColorDisplayArray);
}
