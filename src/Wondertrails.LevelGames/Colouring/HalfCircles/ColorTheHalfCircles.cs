using Wondertrails.LevelGames.Framework.Dragging;
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>The child drags each half circle to the circle that it completes.</summary>
public sealed class ColorTheHalfCircles : HintedGame
{
    private const float TrayAwaySeconds = 0.3f;

    /// <summary>The waits of the game, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the scene's start until the first level comes.</summary>
        public const float Opening = 0.5f;

        /// <summary>From the board's cue until the tutorial, on level 1.</summary>
        public const float Entrance = 1.8f;

        /// <summary>From the board's cue until the hint is offered, on the other levels.</summary>
        public const float Appearing = 1.8f;

        /// <summary>From the win until the circles go.</summary>
        public const float Admiring = 3.5f;

        /// <summary>From then until the board leaves.</summary>
        public const float Clearing = 0.4f;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 1.7f;
    }

    private static readonly Vector2 HandOffset = new(0, -0.5f);

    /// <summary>The robot, who brings the board in and takes it away.</summary>
    public required Animator ObjectAnim { get; init; }

    public required ColorTheHalfCircles_Level[] allLevels { get; init; }

    /// <summary>What the halves are taken from, folded away once it is empty.</summary>
    public required SceneObject Tray { get; init; }

    public ColorTheHalfCircles_Level currentLevel => allLevels[Level - 1];

    protected override int LevelCount => allLevels.Length;

    protected override VoiceOver Instruction => VoiceOver.drag_the_halves_to_complete_the_shape;

    protected override TutorialFlag TutorialFlag => Constant.IsColorHalfCircleLoading;

    /// <summary>Sent up by the level when its last piece is placed.</summary>
    public void PatternComplete()
    {
        RecordWin();
        ObjectAnim.SetTrigger("Win");
        Tray.ScaleTo(0, TrayAwaySeconds).Eased(Ease.InBack);
        StartRoutine(NextLevel());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hand.CompletesTweens = false;
        ObjectAnim.Object.IsActive = false;
    }

    protected override void Begin() => After(Pace.Opening, StartLevel);

    protected override Routine AniamtionOfTutorial()
    {
        var piece = currentLevel.Patterns.First(pattern => pattern.Collider.IsEnabled);
        return hand.Slide(piece.Position + HandOffset, currentLevel.AnswerFields[piece.id].Position + HandOffset);
    }

    private void StartLevel()
    {
        ShowLevelNumber();
        SaveLevel();
        currentLevel.SetImage();
        Tray.Scaled(1);
        ObjectAnim.Object.IsActive = true;
        ObjectAnim.SetTrigger("StartAnim");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        After(Pace.Entrance, ShowTutorial);
    }

    private void ShowTutorial()
    {
        currentLevel.ResetLevel();
        currentLevel.ShowLevel();
        After(Pace.Appearing, SetTutorial);
    }

    private void SetTutorial()
    {
        MinigameDraggable.OnAnimationDone(true);
        OfferHelp();
    }

    private Routine NextLevel()
    {
        MinigameDraggable.OnAnimationDone(false);
        yield return Wait.Seconds(Pace.Admiring);
        EndCelebration();
        currentLevel.anim.DisappearNoAnim();
        currentLevel.HideLevel();
        yield return Wait.Seconds(Pace.Clearing);
        ObjectAnim.SetTrigger("Exit");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        yield return Wait.Seconds(Pace.Leaving);
        CountDailyLevel();
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        GoOn();
    }

    /// <summary>A level is saved only as it starts, so either hop leaves the level just won in the store.</summary>
    private void GoOn()
    {
        Level++;
        if (IsPastLastLevel)
        {
            Level = 1;
            HopToNextGame();
        }
        else if (IsPlayAllDue)
        {
            ContinuePlayAll();
        }
        else
        {
            After(0, StartLevel);
        }
    }
}
