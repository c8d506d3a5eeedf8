using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>The child drags each picture from the lower shelf onto its shadow on the upper one.</summary>
public sealed class GameManager_S : HintedGame
{
    private const float UsualDelay = 1.1f;

    /// <summary>The waits of the game, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the shelves' cue until the level's pictures come.</summary>
        public const float Shelves = 2;

        /// <summary>From the win until the pictures go.</summary>
        public const float Admiring = 4.5f;

        /// <summary>From then until the shelves leave.</summary>
        public const float Clearing = 0.4f;

        /// <summary>From then until the next level.</summary>
        public const float Leaving = 1;
    }

    private GamePlay CurrLevel = null!;

    public required Template<GamePlay>[] allLevels { get; init; }

    /// <summary>The shelves, which come in for each level and leave after it.</summary>
    public required Animator levelAnim { get; init; }

    public required Animator Host { get; init; }

    protected override int LevelCount => allLevels.Length;

    protected override VoiceOver Instruction => VoiceOver.Drag_and_place_the_shapes_in_their_shdows;

    protected override TutorialFlag TutorialFlag => Constant.IsShadowMatchingLoading;

    public void PicturePlaced()
    {
        hand.Offer();
        Host.SetTrigger("Right");
    }

    public void PictureMissed() => Host.SetTrigger("Wrong");

    public void GameComplete()
    {
        RecordWin();
        Host.SetTrigger("Win");
        levelAnim.SetTrigger("Cleared");
        StartRoutine(NextLevel());
    }

    protected override void Begin()
    {
        hand.OffersOnDismissal = false;
        levelAnim.Object.IsActive = false;
        After(AppDataHandler.SHADOW_DELAY, PlayAnim);
        AppDataHandler.SHADOW_DELAY = UsualDelay;
    }

    protected override void OnClickHint() => ShowHint();

    protected override Routine AniamtionOfTutorial()
    {
        var open = CurrLevel.actualObjects.First(picture => !picture.isGameDone);
        return hand.Slide(open.Position, open.shadowObj.Position);
    }

    private void PlayAnim()
    {
        levelAnim.Object.IsActive = true;
        levelAnim.SetTrigger("StartLevel");
        After(Pace.Shelves, StartLevel);
    }

    private void StartLevel()
    {
        SaveLevel();
        CurrLevel = allLevels[Level - 1].Instantiate(levelAnim.Object);
        StartRoutine(Appear());
        OfferHelp();
    }

    private Routine Appear()
    {
        yield return Wait.For(CurrLevel.Appear());
        hand.Offer();
    }

    private Routine NextLevel()
    {
        yield return Wait.Seconds(Pace.Admiring);
        CountDailyLevel();
        EndCelebration();
        CurrLevel.Disappear();
        yield return Wait.Seconds(Pace.Clearing);
        if (HandOver.IsPlayAllDue(Level + 1))
        {
            ContinuePlayAll();
            yield break;
        }

        CurrLevel.Object.Destroy();
        levelAnim.SetTrigger("Exit");
        yield return Wait.Seconds(Pace.Leaving);
        if (Advance())
        {
            PlayAnim();
        }
        else
        {
            // The levels have wrapped: the next visit begins without its wait.
            AppDataHandler.SHADOW_DELAY = 0;
        }
    }
}
