using Wondertrails.Explore.Games.Counting.MoreOrLess;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Counts both groups and drags the one with more, or with less, into the box; then leaves by the back key.</summary>
[Plays(nameof(GameHandler_R9_R10))]
public sealed class MoreOrLessPlayer(string variant) : ExplorePlayer<GameHandler_R9_R10>(variant)
{
    /// <summary>The game never ends, so the rig plays this many groups and leaves.</summary>
    public override int Levels => 3;

    /// <summary>It takes no more moves once its groups are played.</summary>
    public override bool IsReady => Wins < Levels && Standing;

    public bool Standing =>
        Game.Sets.All(set => set.Collider.IsLive && !set.Copies.Any(copy => copy.Object.IsTweening()));

    public override int Progress => Game.RightAnswers;

    public override int Wins => Progress;

    public Group Wanted => Game.Sets.Single(Game.CheckForCorrectAns);

    public override void MakeMove()
    {
        App.WaitForSilence();
        Carry(Wanted, Game.placingSpot.Object.Position);
    }

    public override void MakeWrongMove() => Carry(Game.Sets.Single(set => set != Wanted), Game.placingSpot.Object.Position);

    /// <summary>Picks a group up, holds it while its copies gather, and lets it go there.</summary>
    public void Carry(Group set, Vector2 to)
    {
        App.Press(set);
        App.MoveTo(set.Object.Position + new Vector2(0.3f, 0.3f));
        App.Wait(0.4f);
        App.MoveTo(to);
        App.Release();
    }

    public override void WaitForVictory()
    {
    }

    /// <summary>Hears the next question out, as a child would, before leaving.</summary>
    public override void CheckEnding()
    {
        App.WaitUntil(() => Standing, "the next groups");
        App.WaitForSilence();
        App.Press(Key.Escape);
        App.WaitForScene(ScenesHandler.MAIN_SCENE);
    }
}
