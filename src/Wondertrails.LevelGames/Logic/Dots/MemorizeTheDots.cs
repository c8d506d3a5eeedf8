using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>Dots light up and go dark again, and the child taps where they were.</summary>
public sealed class MemorizeTheDots : SteppedGame
{
    /// <summary>A miss is answered only while it is set.</summary>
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
        After(4, NextLevel);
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
            AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Wrong4);
        }
    }

    /// <summary>Behind the doors the first dots would go unseen, and the instruction unheard.</summary>
    private Routine StartInView()
    {
        yield return Wait.Seconds(0.5f);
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
        After(7, () => IsDotSet = true);
    }

    private void OfferHelp()
    {
        ShowButton();
        if (Level == 1)
        {
            After(0.2f, ShowTutorial);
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
        After(5, ShowButton);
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
            After(2, StartLevel);
        }
    }
}
