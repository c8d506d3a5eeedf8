using Wondertrails.Explore.Games.Matching.Lines;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Draws a line from each card of the upper set to the card of the lower set that goes with it.</summary>
[Plays(nameof(GameHandler_LM))]
public sealed class LinePlayer(string variant) : ExplorePlayer<GameHandler_LM>(variant)
{
    public override int Levels => GameHandler_LM.REPEAT_TIMES;

    public override bool IsReady =>
        Unmatched.Any() && !Game.Set1.Concat(Game.Set2).Any(card => card.Card.IsTweening() || card.IsTweening());

    public override int Progress => Game.Lines.Count;

    public override int Wins => GameCounter.GetCounterValue();

    private IEnumerable<ObjectTouchHandler_LM> Unmatched =>
        Game.Set1.Concat(Game.Set2).Where(card => card.Card.IsActive && card.Collider.IsLive);

    /// <summary>Listens first, as a child does, so that the word of a right move is not dropped behind a long line.</summary>
    public override void MakeMove()
    {
        App.WaitForSilence();
        var start = Unmatched.First(card => Game.Set1.Contains(card));
        App.Drag(start, Unmatched.First(card => Game.Set2.Contains(card) && GoTogether(start, card)));
    }

    public override void MakeWrongMove()
    {
        var start = Unmatched.First(card => Game.Set1.Contains(card));
        App.Drag(start, Unmatched.First(card => Game.Set2.Contains(card) && !GoTogether(start, card)));
    }

    /// <summary>Judged by what the child sees: the turn, the size, or the pictures that the round pairs.</summary>
    private bool GoTogether(ObjectTouchHandler_LM first, ObjectTouchHandler_LM second) => Game.Mode.Kind switch
    {
        LineKind.Angle => first.Turned.Rotation == second.Turned.Rotation,
        LineKind.Size => first.Turned.LocalScale == second.Turned.LocalScale,
        _ => Game.currentLevelImageSets.GetValueOrDefault(first.PictureName) == second.PictureName,
    };
}
