using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Looking.EyeDirection;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Taps the picture that the boy looks at, which it tells by where the picture stands.</summary>
[Plays(nameof(EyeDirection))]
public sealed class EyeDirectionPlayer(string variant) : ExplorePlayer<EyeDirection>(variant)
{
    private const string Praise = "/Correct/";

    public override int Levels => EyeDirection.Rounds;

    public override bool IsReady => Tappable.Any();

    /// <summary>Rounds won, by the praise that each right tap earns.</summary>
    public override int Progress =>
        TimesHeard(Praise) + App.Dropped.Count(line => line.Name.Contains(Praise, StringComparison.Ordinal));

    public override int Wins => Progress;

    private IEnumerable<Piece> Tappable =>
        Game.Objects.Where(piece => piece.TakesTouches && !piece.Object.IsTweening());

    /// <summary>The picture on the side that the boy's pupils have turned to.</summary>
    private Piece Looked => Game.Objects[Game.seldirection];

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.TapAndWait(Looked);
    }

    public override void MakeWrongMove() => App.TapAndWait(Tappable.First(piece => piece != Looked));

    public int TimesHeard(string part) => App.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    public override void CheckEnding()
    {
        base.CheckEnding();
        PlaytestFailure.Unless(TimesHeard("/Instructions/") == Levels, "not every round had its instruction");
    }
}
