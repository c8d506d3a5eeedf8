using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>Dots light up and go dark again, and the child taps where they were.</summary>
public sealed class MemorizeTheDots : SteppedGame
{
    /// <summary>The waits of the game, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the scene's start until the doors may have opened.</summary>
        public const float Opening = 0.5f;

        /// <summary>How long each dot is lit before the next lights up.</summary>
        public const float Dot = 0.7f;

        /// <summary>How long all the dots stay lit.</summary>
        public const float Look = 1.5f;

        /// <summary>From their going dark until they can be tapped.</summary>
        public const float Dark = 0.5f;

        /// <summary>From the dots' going dark until the tutorial's hand shows, on level 1.</summary>
        public const float Tutorial = 0.2f;

        /// <summary>Each half of a hinted dot's blinking.</summary>
        public const float Blink = 0.5f;

        /// <summary>From a hint's end until its button returns.</summary>
        public const float HintReturns = 5;

        /// <summary>From the win until the robot leaves.</summary>
        public const float Admiring = 4;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 2;
    }

    /// <summary>A miss is answered only while it is set: from the dots' going dark until the win.</summary>
    private bool IsDotSet;

    public required MemorizeTheDots_Level[] allLevels { get; init; }

    /// <summary>The hint button, and a hand that only the tutorial shows.</summary>
    public required HintHand hand { get; init; }

    /// <summary>Covers the screen while a hint is open; a tap on it closes the hint.</summary>
    public required Button BG { get; init; }

    public required Animator Host { get; init; }

    protected override int LevelCount => allLevels.Length;

    private MemorizeTheDots_Level Current => allLevels[Level - 1];

    private Button Hint => hand.Hint;

    public void DotFound() => Host.Play("Right");

    public void PatternComplete()
    {
        CancelCalls();
        IsDotSet = false;
        hand.Withdraw();
        HideButton();
        Host.Play("Win");
        RecordWin();
        After(Pace.Admiring, NextLevel);
    }

    protected override void OnCreate()
    {
        (hand.NeedsNewPress, hand.CompletesTweens, hand.OffersOnDismissal) = (true, false, false);
        hand.Dismissed += Constant.IsMemoryDotsLoading.Clear;
        Hint.Clicked += OnClickHint;
        BG.Clicked += OnClickBG;
        (BG.Object.IsActive, Hint.Object.IsActive, Hint.Object.Opacity) = (false, false, 0);
    }

    protected override void Begin() => StartRoutine(StartInView());

    protected override void OnStep()
    {
        // A press on an open dot meets the dot's collider as well as the board's.
        if (IsDotSet && Pointer.WentDown && Colliders.AllAt(Pointer.WorldPosition).Count == 1)
        {
            Host.Play("Wrong");
            Refusal.Answer(sound: RightWrongSFX.Wrong4);
        }
    }

    /// <summary>Behind the doors the first dots would go unseen, and the instruction unheard.</summary>
    private Routine StartInView()
    {
        yield return Wait.Seconds(Pace.Opening);
        yield return Wait.Until(() => !TransitionControl.Instance.isInTransition);
        StartLevel();
    }

    private void StartLevel()
    {
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        Host.Play("ComeIn");
        SaveLevel();
        Current.ResetLevel();
        StartRoutine(Current.ShowLevelCoroutine(whenTappable: OfferHelp));
    }

    /// <summary>The dots can be tapped: a press beside them is a miss, answered at once.</summary>
    private void OfferHelp()
    {
        IsDotSet = true;
        ShowButton();
        if (Level == 1)
        {
            After(Pace.Tutorial, ShowTutorial);
        }
    }

    private void ShowTutorial()
    {
        hand.Show(hand.PointAt(Current.FirstOpenDot!.Position - new Vector2(0, 0.3f)));
        hand.Offer();
        Constant.IsMemoryDotsLoading.Store();
        AudioManager.Instance.PlayOneShot(VoiceOver.memorize_and_tap);
    }

    private void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        BG.Object.IsActive = true;
        Current.ShowHint();
    }

    private void OnClickBG()
    {
        BG.Object.IsActive = false;
        HideButton();
        Current.OnClickBG();
        After(Pace.HintReturns, ShowButton);
    }

    private void ShowButton()
    {
        (Hint.Object.IsActive, Hint.IsInteractable) = (true, true);
        Hint.Object.FadeTo(1, 0.2f);
    }

    private void HideButton()
    {
        Hint.IsInteractable = false;
        Hint.Object.FadeTo(0, 0.3f).Then(() => Hint.Object.IsActive = false);
    }

    private void NextLevel()
    {
        EndCelebration();
        CountDailyLevel();
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        Host.Play("Leave");
        Current.HideLevel();
        if (Level == LevelCount)
        {
            // The last level stays stored, so the next visit begins with it.
            HopToNextGame();
        }
        else if (Advance())
        {
            After(Pace.Leaving, StartLevel);
        }
    }
}
