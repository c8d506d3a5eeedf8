/*
 * Runs the game as a chain of delayed calls: Begin waits, PlayAnim brings in the robot with the
 * boards, StartLevel prepares the level, and Set opens it to hints and wrong answers. The squares
 * handle their own taps in CopyDesignLevel, which reports the last one through a static event;
 * OnStep only picks the robot's reaction. PatternComplete then celebrates and starts NextLevel,
 * which sends the boards away and either returns to PlayAnim or, after the last level, hops to the
 * next game.
 */
using Wondertrails.LevelGames.Framework.Mosaics;
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Patterns.CopyDesign;

/// <summary>The child taps the squares of an empty grid that are coloured in the picture beside it.</summary>
public sealed class CopyTheDesign : HintedGame
{
    public const string EnterState = "\u0001color_p_come in";
    public const string LeaveState = "\u0001\u0001color_out";

    private const float UsualDelay = 0.9f;
    private const float EntranceSeconds = 2;
    private const float AppearSeconds = 2;
    private const float AdmireSeconds = 2.5f;
    private const float LeaveSeconds = 1.1f;
    private const float HopSeconds = 0.5f;

    /// <summary>From a square to where the hand is put for it.</summary>
    public static Vector2 HandOffset => new(0, -1);

    public required CopyDesignLevel[] allLevels { get; init; }

    /// <summary>The robot, who brings the boards in and takes them away.</summary>
    public required Animator ObjectAnim { get; init; }

    public required Easel Easel { get; init; }

    /// <summary>Whether a press beside the design is answered as wrong.</summary>
    public bool IsDotSet { get; private set; }

    public CopyDesignLevel CurrentLevel => allLevels[Level - 1];

    protected override int LevelCount => allLevels.Length;

    protected override VoiceOver Instruction => VoiceOver.tap_to_copy_the_design;

    protected override TutorialFlag TutorialFlag => Constant.IsCopytheDesignLoading;

    protected override void OnCreate()
    {
        base.OnCreate();
        (hand.NeedsNewPress, hand.CompletesTweens) = (true, false);
        ObjectAnim.Object.IsActive = false;
    }

    /// <summary>
    /// The event is static and outlives this game, so OnDisable has to detach the handler again.
    /// </summary>
    protected override void OnEnable() => CopyDesignLevel.OnLevelComplete += PatternComplete;

    protected override void OnDisable() => CopyDesignLevel.OnLevelComplete -= PatternComplete;

    protected override void Begin()
    {
        // The delay is read before it is set back to the usual one, so the 0 that NextLevel stores
        // after the last level holds for a single start.
        After(AppDataHandler.COPY_THE_DESIGN_DELAY, PlayAnim);
        AppDataHandler.COPY_THE_DESIGN_DELAY = UsualDelay;
    }

    protected override void OnStep()
    {
        if (!Pointer.WentDown || !IsDotSet)
        {
            return;
        }

        // Under the whole grid lies one collider; a square that is still to be revealed makes a second.
        if (CurrentLevel.HasJustRevealed)
        {
            // Asked first, because revealing a square switches its collider off: only the board's
            // would then be counted, and a right tap would pass for a wrong one.
            ObjectAnim.SetTrigger("Right");
        }
        else if (Colliders.AllAt(Pointer.WorldPosition).Count == 1)
        {
            // A count of 1 means a blank or already revealed square. A press outside the grid
            // counts 0 and gets no answer.
            Refusal.Answer(sound: RightWrongSFX.Wrong4);
            ObjectAnim.SetTrigger("Wrong");
        }
    }

    protected override Routine AniamtionOfTutorial() =>
        hand.PointAt(CurrentLevel.GetCells().First(cell => !CopyDesignLevel.IsRevealed(cell)).Position + HandOffset);

    private void PlayAnim()
    {
        ObjectAnim.Object.IsActive = true;
        ObjectAnim.Play(EnterState);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        After(EntranceSeconds, StartLevel);
    }

    private void StartLevel()
    {
        SaveLevel();
        CurrentLevel.Object.IsActive = true;
        // Init hides the level, so it must come before ShowLevel. ResetLevel makes the squares
        // transparent, turns their colliders on and sets the counter that leads to the win.
        CurrentLevel.Init();
        CurrentLevel.ResetLevel();
        CurrentLevel.ShowLevel();
        Easel.Show(CurrentLevel.Subject);
        if (Level == 1)
        {
            OfferHelp();
        }
        else
        {
            InstructAtOpening();
        }

        // The squares already answer taps during this wait; only the hint and the robot's
        // reactions are held back.
        After(AppearSeconds, Set);
    }

    private void Set()
    {
        hand.Offer();
        IsDotSet = true;
    }

    private void PatternComplete()
    {
        // A quick child can win before the hint is offered.
        CancelCalls(Set);
        // Cleared so that OnStep adds no reaction of its own to the winning tap or to presses
        // during the celebration.
        IsDotSet = false;
        RecordWin();
        ObjectAnim.SetTrigger("Win");
        Easel.Clear();
        RealThing.Reveal(CurrentLevel.Grid, CurrentLevel.Subject, MosaicBoard.Side);
        StartRoutine(NextLevel());
    }

    private Routine NextLevel()
    {
        yield return Wait.Seconds(AdmireSeconds);
        EndCelebration();
        CountDailyLevel();
        ObjectAnim.Play(LeaveState);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        yield return Wait.Seconds(LeaveSeconds);
        // CurrentLevel follows Level, so the old level must be put away before Level changes
        // below. It happens after the wait, when the robot has had time to leave.
        CurrentLevel.HideLevel();
        CurrentLevel.Object.IsActive = false;
        if (Level == LevelCount)
        {
            // The reset is saved, so the next visit begins again at level 1.
            Level = 1;
            AppDataHandler.COPY_THE_DESIGN_DELAY = 0;
            SaveLevel();
            After(HopSeconds, HopToNextGame);
        }
        else if (Advance())
        {
            // Goes straight to PlayAnim instead of Begin, so there is no opening delay between
            // levels.
            PlayAnim();
        }
    }
}
