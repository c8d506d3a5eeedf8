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

    private Instructor Instructor => field ??= new(this);

    protected override void OnCreate()
    {
        hand.Hint.Clicked += OnClickHint;
        if (!ClearsFlagAtOnce)
        {
            hand.Dismissed += TutorialFlag.Clear;
        }
    }

    /// <summary>Finds a move that is still open, and returns the routine in which the hand shows it.</summary>
    protected abstract Routine AniamtionOfTutorial();

    /// <summary>
    /// Call it when a level stands: it offers the hint, and on level 1 starts the tutorial. The first level of a visit
    /// speaks the instruction in any case.
    /// </summary>
    protected void OfferHelp()
    {
        hand.Offer();
        if (CurrLvl == 1)
        {
            StartTutorial();
        }
        else
        {
            InstructAtOpening();
        }
    }

    /// <summary>For a game that shows its own tutorial: the instruction, if this visit has not heard it yet.</summary>
    protected void InstructAtOpening() => Instructor.SpeakOnce(Instruction);

    protected void StartTutorial()
    {
        hand.ShowTutorial(AniamtionOfTutorial());
        Instruct();
        if (StoresFlag)
        {
            TutorialFlag.Store();
        }

        if (ClearsFlagAtOnce)
        {
            TutorialFlag.Clear();
        }
    }

    private void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        hand.Show(AniamtionOfTutorial());
        Instruct();
    }

    // It follows another sound in the same step, so it must not wait for silence.
    private void Instruct() => Instructor.Speak(Instruction);
}
