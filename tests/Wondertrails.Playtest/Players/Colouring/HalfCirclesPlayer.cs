/*
 * Drags the last live half to the answer field that its id indexes, and counts live results as
 * progress. MakeMove needs IsReady to be true first, since it uses Loose without a null check.
 */
using Wondertrails.LevelGames.Colouring.HalfCircles;
using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.Playtest.Players.Colouring;

/// <summary>Carries each half to its circle, with the finger below it.</summary>
public sealed class HalfCirclesPlayer() : LevelPlayer<ColorTheHalfCircles>("ColorTheHalfCircles")
{
    public override bool IsReady => Loose is { IsMovable: true };

    public override int Progress => Level.results.Count(result => result.IsLive);

    public ColorTheHalfCircles_Level Level => Game.currentLevel;

    /// <summary>
    /// Level is left unread until the game's level number is above zero.
    /// </summary>
    private MinigameDraggable? Loose => Game.Level > 0 ? Level.Patterns.LastOrDefault(piece => piece.IsLive) : null;

    public override void MakeMove() => Carry(Loose!, Level.AnswerFields[Loose!.id].Position);

    public override void MakeWrongMove() => Carry(Level.Patterns[0], Level.AnswerFields[1].Position);

    /// <summary>
    /// The finger stops short by Lift, so that the piece, not the finger, ends up at the target.
    /// </summary>
    public void Carry(MinigameDraggable piece, Vector2 to) => App.Drag(piece, to - MinigameDraggable.Lift);
}
