using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Questions.YesNo;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Reads whether the sentence is true, and taps YES or NO.</summary>
[Plays(nameof(YesNo_Questions))]
public sealed class YesNoPlayer(string variant) : ExplorePlayer<YesNo_Questions>(variant)
{
    public override int Levels => YesNo_Questions.noOfQues;

    public override bool IsReady => Loose.Any();

    public override int Progress => Game.RightAnswers;

    public override int Wins => Progress;

    /// <summary>The answers that can be tapped now.</summary>
    public IEnumerable<Piece> Loose =>
        Game.Options.Where(option => option.Object.IsActive && option.TakesTouches && !option.Object.IsTweening());

    public Piece Wanted => Loose.Single(option => option.Object.Name == Game.selectedanswer);

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.TapAndWait(Wanted);
    }

    public override void MakeWrongMove() => App.TapAndWait(Loose.First(option => option != Wanted));

    public override void CheckEnding()
    {
        base.CheckEnding();
        var heard = App.Sounds.Count(sound => sound.Contains("/Instructions/", StringComparison.Ordinal));
        PlaytestFailure.Unless(heard == Levels, "not every round had its instruction");
    }
}
