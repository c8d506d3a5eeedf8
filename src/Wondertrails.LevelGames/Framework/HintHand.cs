namespace Wondertrails.LevelGames.Framework;

/// <summary>The hint button and its hand, which shows a move over and over until the screen is touched.</summary>
public sealed class HintHand : Component
{
    /// <summary>How long one pass of the hand takes, from the move's start to its end.</summary>
    public const float SlideSeconds = 2;

    private RoutineHandle? hint;
    private bool isTutorial;

    /// <summary>Raised when a touch has sent the hand away.</summary>
    public event Action? Dismissed;

    /// <summary>Raised when the tutorial has had its moment, and a touch may end it.</summary>
    public event Action? GraceEnded;

    /// <summary>The hand; its position is the fingertip.</summary>
    public required SceneObject Tutorial { get; init; }

    public required Button Hint { get; init; }

    /// <summary>Whether a dismissal completes every running tween, and not only ends the hand's.</summary>
    public bool CompletesTweens { get; set; } = true;

    /// <summary>Whether only a new press dismisses the hand, and not a finger that is already down.</summary>
    public bool NeedsNewPress { get; set; }

    /// <summary>Whether a dismissal switches the hint button back on.</summary>
    public bool OffersOnDismissal { get; set; } = true;

    public bool IsShowing => Tutorial.IsActive;

    /// <summary>Lets the child ask for a hint.</summary>
    public void Offer() => Hint.IsInteractable = true;

    /// <summary>Takes the hand away and switches the button off, as at a win.</summary>
    public void Withdraw()
    {
        Hide();
        Hint.IsInteractable = false;
    }

    /// <summary>Shows the hand and lets a routine move it, in place of any earlier one.</summary>
    public void Show(Routine routine)
    {
        Withdraw();
        Tutorial.IsActive = true;
        hint = StartRoutine(routine);
    }

    /// <summary>Shows the hand as a first level's tutorial, which a touch cannot end straight away.</summary>
    public void ShowTutorial(Routine routine)
    {
        isTutorial = true;
        CancelCalls(SetTutorial);
        After(AppDataHandler.DELAY_Time, SetTutorial);
        Show(routine);
    }

    /// <summary>The usual routine: from one point to another, over and over.</summary>
    public Routine Slide(Vector2 startValue, Vector2 endValue, float seconds = SlideSeconds)
    {
        while (true)
        {
            Tutorial.KillTweens();
            Tutorial.Position = startValue;
            Tutorial.MoveTo(endValue, seconds);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>A routine that leaves the hand tapping on one spot.</summary>
    public Routine PointAt(Vector2 point)
    {
        Tutorial.Position = point;
        yield break;
    }

    protected override void OnStep()
    {
        if ((NeedsNewPress ? Pointer.WentDown : Pointer.IsHeld) && IsShowing && !isTutorial)
        {
            Hide();
            Hint.IsInteractable |= OffersOnDismissal;
            if (CompletesTweens)
            {
                Tweens.CompleteAll();
            }

            Dismissed?.Invoke();
        }
    }

    private void Hide()
    {
        hint?.Stop();
        Tutorial.KillTweens();
        Tutorial.IsActive = false;
    }

    private void SetTutorial()
    {
        isTutorial = false;
        GraceEnded?.Invoke();
    }
}
