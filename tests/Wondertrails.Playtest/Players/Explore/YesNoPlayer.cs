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

    private const string Prompt = "/select yes or no_Vorin";

    public override void MakeMove()
    {
        App.WaitForSilence();
        CheckQuestionWasRead();
        App.TapAndWait(Wanted);
    }

    /// <summary>A child who cannot read hears the question whole, and then the prompt to answer it.</summary>
    private void CheckQuestionWasRead()
    {
        var line = $"/Instructions/{Game.ques.Text.TrimEnd(' ', '?').ToLowerInvariant()}_Vorin";
        var (read, prompted) = (App.Sounds.FindLastIndex(sound => sound.EndsWith(line, StringComparison.Ordinal)),
            App.Sounds.FindLastIndex(sound => sound.EndsWith(Prompt, StringComparison.Ordinal)));
        PlaytestFailure.Unless(read >= 0 && read < prompted, $"\"{Game.ques.Text}\" was not read out before the prompt");
    }

    public override void MakeWrongMove() => App.TapAndWait(Loose.First(option => option != Wanted));

    public override void CheckEnding()
    {
        base.CheckEnding();
        var heard = App.Sounds.Count(sound => sound.Contains("/Instructions/", StringComparison.Ordinal));
        var prompts = App.Sounds.Count(sound => sound.EndsWith(Prompt, StringComparison.Ordinal));
        PlaytestFailure.Unless((heard, prompts) == (2 * Levels, Levels), "not every round had its question and prompt");
    }
}
