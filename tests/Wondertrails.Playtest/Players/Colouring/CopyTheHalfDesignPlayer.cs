/*
 * Takes each piece's colour from the model part at the same local position, and leaves the
 * choosing and touching to PaintingPlayer.
 */
using Wondertrails.LevelGames.Colouring.HalfDesign;
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Paints the right half after the model.</summary>
public sealed class CopyTheHalfDesignPlayer() : PaintingPlayer<CopyTheHalfDesignController>("CopyTheHalfDesign")
{
    public override PaintBox? Paints => Game.Paints;

    /// <summary>
    /// This replaces the base check, so neither a solved box nor a missing selection holds it back.
    /// </summary>
    public override bool IsReady => MinigameBase.IsAnimationDone;

    protected override bool Suits(PaletteEntry entry, Paintable piece) =>
        MatchesModel(entry, piece, Game.ColorDisplayArray);
}
