namespace Wondertrails.LevelGames.Framework;

/// <summary>A <see cref="MinigameBase"/> with a hand that shows a move: unasked on level 1, later as a hint.</summary>
public abstract class HintedMinigame : MinigameBase
{
    public required HintHand hand { get; init; }

    protected abstract VoiceOver Instruction { get; }

    protected abstract TutorialFlag TutorialFlag { get; }

    /// <summary>Whether the tutorial stores its flag as it starts.</summary>
    protected virtual bool StoresFlag => true;

    /// <summary>Whether the flag is cleared as the tutorial starts, and not when the hand is dismissed.</summary>
    protected virtual bool ClearsFlagAtOnce => false;

    private HelpingHand Help => field ??= new(this, hand, AniamtionOfTutorial, () => Instruction, () => TutorialFlag)
    {
        StoresFlag = StoresFlag,
        ClearsFlagAtOnce = ClearsFlagAtOnce,
    };

    protected override void OnCreate() => Help.Listen(OnClickHint);

    /// <summary>Finds a move that is still open, and returns the routine in which the hand shows it.</summary>
    protected abstract Routine AniamtionOfTutorial();

    /// <inheritdoc cref="HelpingHand.Offer"/>
    protected void OfferHelp() => Help.Offer(CurrLvl);

    /// <inheritdoc cref="HelpingHand.InstructAtOpening"/>
    protected void InstructAtOpening() => Help.InstructAtOpening();

    protected void StartTutorial() => Help.StartTutorial();

    private void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        Help.ShowHint();
    }
}
