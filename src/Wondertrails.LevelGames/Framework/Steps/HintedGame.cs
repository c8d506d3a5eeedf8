namespace Wondertrails.LevelGames.Framework.Steps;

/// <summary>A <see cref="SteppedGame"/> with a hand that shows a move: unasked on level 1, later as a hint.</summary>
public abstract class HintedGame : SteppedGame
{
    public required HintHand hand { get; init; }

    protected abstract VoiceOver Instruction { get; }

    protected abstract TutorialFlag TutorialFlag { get; }

    private HelpingHand Help => field ??= new(this, hand, AniamtionOfTutorial, () => Instruction, () => TutorialFlag);

    protected override void OnCreate() => Help.Listen(OnClickHint);

    /// <summary>Finds a move that is still open, and returns the routine in which the hand shows it.</summary>
    protected abstract Routine AniamtionOfTutorial();

    /// <inheritdoc cref="HelpingHand.Offer"/>
    protected void OfferHelp() => Help.Offer(Level);

    /// <inheritdoc cref="HelpingHand.InstructAtOpening"/>
    protected void InstructAtOpening() => Help.InstructAtOpening();

    protected virtual void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        ShowHint();
    }

    /// <inheritdoc cref="HelpingHand.ShowHint"/>
    protected void ShowHint() => Help.ShowHint();

    protected override void RecordWin()
    {
        hand.Withdraw();
        base.RecordWin();
    }
}
