using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Seriation;
using Wondertrails.Explore.Games.Seriation.Counting;
using Wondertrails.Explore.Games.Seriation.Letters;
using Wondertrails.Explore.Games.Seriation.Sizes;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags an option onto the place where it belongs, round after round.</summary>
[Plays(nameof(GameHandler_CharacterSeriation), nameof(CountingSeriation), nameof(GameHandler_SizeSeriation))]
public sealed class SeriationPlayer(string variant) : ExplorePlayer<SeriationGame>(variant)
{
    public override int Levels => SeriationGame.Rounds;

    public override bool IsReady => Loose.Any() && !Game.Targets.Any(target => target.Object.IsTweening());

    public override int Progress => Game.RightAnswers;

    public override int Wins => Game.RoundsWon;

    /// <summary>The options that can be picked up now; in a hurry, those that look as if they could.</summary>
    public IEnumerable<Piece> Loose => Game.Options.Where(option =>
        (IsInAHurry ? LooksReady(option) && !IsInPlace(option) : option.TakesTouches) && !option.Object.IsTweening());

    /// <summary>Whether it lies on a place of its own, as one put there does.</summary>
    private bool IsInPlace(Piece option) => Game.Targets.Any(target =>
        target.Bounds.Contains(option.Object.Position) && Game.Matches(option, target));

    private IEnumerable<Piece> Places => Game.Targets.Where(target => target.Collider.IsLive);

    public override void MakeMove()
    {
        if (!IsInAHurry)
        {
            App.WaitForSilence();
        }

        var (option, target) = Loose.SelectMany(option => Places.Where(target => Game.Matches(option, target))
            .Select(target => (option, target))).First();
        App.Drag(option, target);
    }

    public override void MakeWrongMove()
    {
        var (option, target) = Loose.SelectMany(option => Places.Where(target => !Game.Matches(option, target))
            .Select(target => (option, target))).First();
        App.Drag(option, target);
    }
}
