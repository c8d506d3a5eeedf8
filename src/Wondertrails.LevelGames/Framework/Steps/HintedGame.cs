namespace Wondertrails.LevelGames.Framework.Steps;

/// <summary>A <see cref="SteppedGame"/> with a hand that shows a move: unasked on level 1, later as a hint.</summary>
public abstract class HintedGame : SteppedGame
{
    public required HintHand hand { get; init; }

    protected abstract VoiceOver Instruction { get; }

    protected abstract TutorialFlag TutorialFlag { get; }

    private Instructor Instructor => field ??= new(this);

    protected override void OnCreate()
    {
        hand.Hint.Clicked += OnClickHint;
        hand.Dismissed += TutorialFlag.Clear;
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
        if (Level == 1)
        {
            hand.ShowTutorial(AniamtionOfTutorial());
            TutorialFlag.Store();
            Instructor.Speak(Instruction);
        }
        else
        {
            InstructAtOpening();
        }
    }

    /// <summary>For a game that shows its own tutorial: the instruction, if this visit has not heard it yet.</summary>
    protected void InstructAtOpening() => Instructor.SpeakOnce(Instruction);

    protected virtual void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        ShowHint();
    }

    /// <summary>The hand and the spoken instruction, which is heard even over another sound.</summary>
    protected void ShowHint()
    {
        hand.Show(AniamtionOfTutorial());
        Instructor.Speak(Instruction);
    }

    protected override void RecordWin()
    {
        hand.Withdraw();
        base.RecordWin();
    }
}
