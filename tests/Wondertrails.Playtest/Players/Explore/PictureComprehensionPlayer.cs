using Wondertrails.Explore.Games.Questions.Pictures;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Reads which thing answers the question, and taps it within its outline.</summary>
[Plays(nameof(PictureComprehension))]
public sealed class PictureComprehensionPlayer(string variant) : ExplorePlayer<PictureComprehension>(variant)
{
    /// <summary>Between the points that a tap may try, in world units.</summary>
    private const float Grain = 0.1f;

    public override int Levels => PictureComprehension.QuestionsAsked;

    public override bool IsReady => !Game.isClicked && Game.ClickTargetArray.Any(target => target.Collider.IsLive);

    public override int Progress => Game.GameCounter;

    public override int Wins => Progress;

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.TapAndWait(SpotOn(Game.Wanted));
    }

    public override void MakeWrongMove() =>
        App.TapAndWait(SpotOn(Game.ClickTargetArray.First(target => target != Game.Wanted)));

    /// <summary>
    /// The place nearest its middle where a finger touches this thing and nothing drawn over it: what a child taps.
    /// </summary>
    public static Vector2 SpotOn(Answer target)
    {
        var (bounds, middle) = (target.Collider.Bounds, target.Middle);
        var spots =
            from i in Enumerable.Range(0, (int)(bounds.Size.X / Grain) + 1)
            from j in Enumerable.Range(0, (int)(bounds.Size.Y / Grain) + 1)
            select bounds.Min + new Vector2(i, j) * Grain;
        return spots.Where(spot => Colliders.At(spot) == target.Collider)
            .OrderBy(spot => Vector2.DistanceSquared(spot, middle))
            .Select(spot => (Vector2?)spot)
            .FirstOrDefault() ?? throw new PlaytestFailure($"{target.Object.Name} cannot be touched anywhere");
    }

    public override void CheckEnding()
    {
        base.CheckEnding();
        var heard = App.Sounds.Count(sound => sound.Contains("/Instructions/", StringComparison.Ordinal));
        PlaytestFailure.Unless(heard == Levels, "not every question was spoken");
    }
}
