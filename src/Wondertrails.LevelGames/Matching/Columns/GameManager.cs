using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>
/// The child draws a line from each picture of one column to the one that belongs to it in the other. It sits on the
/// board, and builds its levels below itself.
/// </summary>
public abstract class GameManager : HintedGame
{
    /// <summary>The waits of the columns games, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the scene's start until the first level is set.</summary>
        public const float Opening = 0.6f;

        /// <summary>From the win until the pictures go.</summary>
        public const float Admiring = 1;

        /// <summary>From then until the roads are taken up.</summary>
        public const float Clearing = 1.5f;

        /// <summary>From then until the next level is set.</summary>
        public const float Leaving = 0.5f;

        /// <summary>From the robot's cue until the board stands, in line connect.</summary>
        public const float Entrance = 1.1f;

        /// <summary>From the robot's exit until it comes back, in line connect.</summary>
        public const float Exit = 1.2f;

        /// <summary>From its coming back until the pictures show, in line connect.</summary>
        public const float Return = 1;
    }

    private CheckGameProgress? CurrLevel;

    public required Template<CheckGameProgress>[] allLevels { get; init; }

    /// <summary>The robot beside the board.</summary>
    public required Animator ObjectAnim { get; init; }

    protected override int LevelCount => allLevels.Length;

    protected override VoiceOver Instruction => VoiceOver.match_the_same_objects;

    private CheckGameProgress Shown => CurrLevel ?? throw new InvalidOperationException("No level is on the board.");

    public void GameComplete()
    {
        CancelCalls(OfferHelp);
        RecordWin();
        ObjectAnim.SetTrigger("Win");
        StartRoutine(NextLevel());
    }

    protected sealed override void Begin() => After(Pace.Opening, SetFirstLevel);

    /// <summary>Leads up to <see cref="SetTutorials"/>.</summary>
    protected abstract void SetFirstLevel();

    /// <summary>Leads up to <see cref="ShowLevel"/>, and offers the hint.</summary>
    protected abstract void SetNextLevel();

    /// <summary>A second after the win.</summary>
    protected virtual void Disappear(CheckGameProgress level) => level.Pictures.DisappearArrow();

    /// <summary>Shows the first level of a visit, and offers help once its pictures are there.</summary>
    protected void SetTutorials()
    {
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        ShowLevel();
        After(AppDataHandler.DELAY_Time, OfferHelp);
    }

    protected void ShowLevel()
    {
        CurrLevel = allLevels[Level - 1].Instantiate(Object);
        CurrLevel.Pictures.Appear(isAudio: true);
    }

    protected override Routine AniamtionOfTutorial()
    {
        var open = Shown.Object.FindAllInChildren<DrawLine>().First(line => line.IsEnabled);
        return hand.Slide(open.startPoint.Position, open.targetObject.startPoint.Position);
    }

    private Routine NextLevel()
    {
        yield return Wait.Seconds(Pace.Admiring);
        Disappear(Shown);
        yield return Wait.Seconds(Pace.Clearing);
        CountDailyLevel();
        EndCelebration();
        Shown.DestroyLines();
        yield return Wait.Seconds(Pace.Leaving);
        Shown.Object.Destroy();
        if (Advance())
        {
            SetNextLevel();
        }
    }
}
