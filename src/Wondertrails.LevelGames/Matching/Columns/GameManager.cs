using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>
/// The child draws a line from each picture of one column to the one that belongs to it in the other. It sits on the
/// board, and builds its levels below itself.
/// </summary>
public abstract class GameManager : HintedGame
{
    private const float StartDelay = 0.6f;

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

    protected sealed override void Begin() => After(StartDelay, SetFirstLevel);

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
        yield return Wait.Seconds(1);
        Disappear(Shown);
        yield return Wait.Seconds(1.5f);
        CountDailyLevel();
        EndCelebration();
        Shown.DestroyLines();
        yield return Wait.Seconds(0.5f);
        Shown.Object.Destroy();
        if (Advance())
        {
            SetNextLevel();
        }
    }
}
