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
    /// <remarks>
    /// A quick finger holds it no longer than the gathering takes, since the group follows only once it is over, and
    /// goes again once the group is home.
    /// </remarks>
    public void Carry(Group set, Vector2 to)
    {
        App.Press(set);
        App.MoveTo(set.Object.Position + new Vector2(0.3f, 0.3f));
        if (IsQuick)
        {
            WaitForCopies(set, "the copies to gather");
        }
        else
        {
            App.Wait(0.4f);
        }

        App.MoveTo(to);
        App.Release();
        if (IsQuick)
        {
            WaitForCopies(set, "the group to come home");
        }
    }

    /// <summary>Waits until the copies of a group have left where they stand, and stood still for a frame.</summary>
    private void WaitForCopies(Group set, string what)
    {
        Vector2[] Places() => [.. set.Copies.Select(copy => copy.Object.Position)];
        var (from, last) = (Places(), Places());
        WaitForGame(
            () =>
            {
                var now = Places();
                var (hasMoved, isStill) = (!now.SequenceEqual(from), now.SequenceEqual(last));
                last = now;
                return hasMoved && isStill;
            },
            what);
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
