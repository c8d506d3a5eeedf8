using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>Find the series: a row of pictures is hidden in the board several times, to be swiped.</summary>
public sealed class FindTheSeries : SteppedGame
{
    public const string CloseDoor = "CloseDoor";

    private const int ShortestSeries = 2;
    private const float DoorSeconds = 4.5f;
    private const float FillSeconds = 0.1f;

    public required IReadOnlyList<FindSeriesData> AllLevels { get; init; }

    /// <summary>The question rows for series of two, three and four pictures.</summary>
    public required AppearOneByOne[] AllQuestionsList { get; init; }

    public required SeriesBoard m_Board { get; init; }

    public required Matcher_FTS matcher { get; init; }

    public required SeriesHelp Help { get; init; }

    public required ProgressBar fillrect { get; init; }

    /// <summary>The star at the bar's end, lit from a win until the next level.</summary>
    public required SceneObject glowEffect { get; init; }

    /// <summary>The door over the board.</summary>
    public required Animator animator { get; init; }

    public required Animator Host { get; init; }

    /// <summary>The level on the board; after a win <see cref="SteppedGame.Level"/> is already the next.</summary>
    public FindSeriesData Data { get; private set; } = null!;

    /// <summary>The placements found in this level.</summary>
    public int score { get; private set; }

    public bool IsPlaying => Data is not null && score < Data.Pairs.Length;

    protected override int LevelCount => AllLevels.Count;

    protected override bool StoresLevelAtStart => false;

    private AppearOneByOne AllQuestions => AllQuestionsList[Data.FSCount - ShortestSeries];

    /// <summary>Whether the cells show the series in order; if so, the placement is counted.</summary>
    public bool CheckAnswerforSeries(IReadOnlyList<Cell> ansID)
    {
        var isRight = ansID.Select(cell => cell.Id).SequenceEqual(Data.PairId);
        Host.Play(isRight ? "Right" : "Wrong");
        if (isRight)
        {
            SetScore(score + 1);
            if (!IsPlaying)
            {
                // Later in this step, so that the swipe's own chime comes first.
                After(0, Win);
            }
        }

        return isRight;
    }

    protected override void OnCreate()
    {
        matcher.gameManager = this;
        Help.HintButton.Clicked += Hint;
    }

    protected override void Begin() => SetLevel();

    protected override void OnAppQuit()
    {
        if (Data is not null)
        {
            SaveData();
        }
    }

    private void SetLevel()
    {
        Data = AllLevels[Level - 1];
        SetScore(0);
        glowEffect.IsActive = false;
        ShowQuestion();
        m_Board.Build(Data);
        After(AppDataHandler.DELAY, SetTutorial);
    }

    private void ShowQuestion()
    {
        (AllQuestions.Object.IsActive, AllQuestions.Object.Opacity) = (true, 1);
        foreach (var (picture, id) in AllQuestions.sprites.Zip(Data.PairId))
        {
            picture.Sprite = m_Board.sprites[id];
        }

        AllQuestions.Appear(isAudio: true);
    }

    private void SetScore(int found)
    {
        score = found;
        SetFill();
    }

    private void SetFill()
    {
        var share = (float)score / Data.Pairs.Length;
        Tweens.Number(fillrect, fillrect.Value, share, FillSeconds, value => fillrect.Value = value);
    }

    private void SetTutorial()
    {
        if (Level == 1 && IsPlaying)
        {
            Help.ShowTutorial(OpenPlacement());
        }
        else if (IsPlaying)
        {
            Help.Instruct();
        }
    }

    private void Hint()
    {
        if (IsPlaying)
        {
            Help.ShowHint(OpenPlacement());
        }
    }

    /// <summary>The way along the first placement that has not been found.</summary>
    private Vector2[] OpenPlacement() => Data.Pairs
        .Select(placement => Array.ConvertAll(placement.pair, index => m_Board.Cells[index]))
        .Where(cells => !matcher.IsFound(cells[0], cells[^1]))
        .Select(cells => Array.ConvertAll(cells, cell => cell.Position))
        .First();

    private void Win()
    {
        RecordWin();
        AllQuestions.Disappear();
        AllQuestions.Object.FadeTo(0, AllQuestions.disappearTime);
        var last = Level == LevelCount;
        Level = last ? 1 : Level + 1;
        SaveData();
        ShowLevelNumber();
        glowEffect.IsActive = true;
        Host.Play("Win");
        StartRoutine(Delay(last));
    }

    private void SaveData()
    {
        SaveLevel();
        Preferences.Save();
    }

    private Routine Delay(bool last)
    {
        animator.SetBool(CloseDoor, true);
        yield return Wait.Seconds(DoorSeconds);
        if (last)
        {
            Wrap();
        }
        else if (IsPlayAllDue)
        {
            ContinuePlayAll();
        }
        else
        {
            Stay();
        }
    }

    private void Stay()
    {
        matcher.ResetLines();
        animator.SetBool(CloseDoor, false);
        EndCelebration();
        CountDailyLevel();
        AllQuestions.Object.IsActive = false;
        SetLevel();
    }
}
