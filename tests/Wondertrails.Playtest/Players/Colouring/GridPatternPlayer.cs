/*
 * Matches entries to the model part that shares a piece's local position, and lets PaintingPlayer
 * pick the paint and touch the piece.
 */
using Wondertrails.LevelGames.Colouring.Grids;
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Copies the model grid.</summary>
public sealed class GridPatternPlayer() : PaintingPlayer<GameController>("GridPattern")
{
    public override PaintBox? Paints => Game.Paints;

    protected override bool Suits(PaletteEntry entry, Paintable piece) =>
        MatchesModel(entry, piece, Game.ColorDisplayArray);
}
