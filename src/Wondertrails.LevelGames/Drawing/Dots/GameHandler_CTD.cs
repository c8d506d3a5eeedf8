/*
 * Runs the levels of a dot game as a loop of timed steps. The robot brings a card and draws the
 * figure, then the answer card grows and Sketch takes over until it raises Finished. After the
 * cheering, the answer card slides away, both cards are hidden and wiped, and the next level
 * starts. Each step starts the next through a delay, a tween's end or that event, so a step that
 * fails to pass control on stops the game.
 */
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>Connect the dots: the robot draws a figure on its card, and the child draws it on another.</summary>
public sealed class GameHandler_CTD : SteppedGame
{
    /// <summary>
    /// CardLook divides its sizes by the same scale when it builds a card, so a side of 4.6 becomes
    /// 5.75 in the card's space and is 4.6 again once shown. Use these constants in both places.
    /// </summary>
    public const float QuestionScale = 0.8f;
    public const float AnswerScale = 1.2f;

    private const float SCALE_DOWN = 0.00007f;
    private const float SCALE_DOWN2 = 0.00015f;
    private const float EntrySeconds = 2;
    private const float LineSeconds = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float VictorySeconds = 2.5f;
    private const float ExitSeconds = 1;
    private const float NextLevelDelay = 0.6f;

    private Vector2 ansCardPos;
    private Vector2[] currPath = [];
    /// <summary>
    /// Noted at the win, because Level has already moved on when RemoveAnimations asks.
    /// </summary>
    private bool isALlLevelComplete;

    public required CTDSet CTD9Dots { get; init; }

    public required DotCard questionCard { get; init; }

    public required Sketch Sketch { get; init; }

    /// <summary>Where the answer card's dots are in the world once it has grown, dot 1 first.</summary>
    public required IReadOnlyList<Vector2> AllDots { get; init; }

    public required Animator RoboAnim { get; init; }

    public required PathHint Help { get; init; }

    /// <summary>
    /// Made at first use, since a field initialiser cannot pass this.
    /// </summary>
    private Instructor Instructor => field ??= new(this);

    public DotCard answerCard => Sketch.answerCard;

    protected override int LevelCount => Figures.Count;

    private IReadOnlyList<string> Figures => field ??= Levels.Read(CTD9Dots.JSON).levels;

    protected override void Begin()
    {
        Help.HintButton.Clicked += Hint;
        Help.TutorialDismissed += CTD9Dots.TutorialFlag.Clear;
        Sketch.Finished += OnPatternComplete;
        // Must come before HideCards, which moves the card to this position.
        ansCardPos = answerCard.Position;
        HideCards();
        After(AppDataHandler.DELAY, StartGame);
    }

    private void StartGame()
    {
        AudioManager.Instance.PlayOneShot(CTD9Dots.EntrySound);
        RoboAnim.Play("rbot_comein");
        questionCard.Object.Scaled(QuestionScale);
        StartRoutine(SetQuestion(FetchLevelDetails()));
    }

    /// <summary>
    /// For "7-2|2-9" the path visits dots 7, 2 and 9: the first dot, then the end of each pair.
    /// This holds because every pair begins where the one before ends.
    /// </summary>
    private List<DotPair> FetchLevelDetails()
    {
        var figure = DotPair.Parse(Figures[Level - 1]);
        currPath = [AllDots[figure[0].First - 1], .. figure.Select(pair => AllDots[pair.Second - 1])];
        Sketch.Expect(figure);
        return figure;
    }

    private Routine SetQuestion(List<DotPair> figure)
    {
        yield return Wait.Seconds(EntrySeconds);
        RoboAnim.Play("Present");
        foreach (var pair in figure)
        {
            // Waits for each line to finish, so the lines appear one after another and the answer
            // card comes last.
            yield return Wait.For(questionCard.Draw(pair, LineSeconds));
        }

        AnimateCards();
        if (Level == 1)
        {
            Help.ShowTutorial(currPath);
            Instructor.Speak(CTD9Dots.Instruction);
        }
        else
        {
            Instructor.SpeakOnce(CTD9Dots.Instruction);
        }
    }

    private void AnimateCards()
    {
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        // Strokes are accepted from the end of the growth, when the dots have reached the places
        // in AllDots.
        answerCard.Object.ScaleTo(AnswerScale, GrowSeconds).Then(() => Sketch.SetListeners(true));
        Help.Offer();
    }

    private void Hint()
    {
        // Shows the whole figure again, including lines the child has already drawn.
        Help.Show(currPath);
        Instructor.Speak(CTD9Dots.Instruction);
    }

    /// <summary>The next level is saved at once, so a child who leaves during the cheering keeps the win.</summary>
    private void OnPatternComplete()
    {
        Help.Withdraw();
        RecordWin();
        RoboAnim.Play("Win");
        questionCard.Celebrate();
        answerCard.Celebrate();
        // Compare before Level changes. With 40 figures, winning 39 saves 40, while winning 40
        // sets the flag and saves 1.
        isALlLevelComplete = Level == LevelCount;
        Level = isALlLevelComplete ? 1 : Level + 1;
        SaveLevel();
        After(VictorySeconds, RemoveAnimations);
    }

    private void RemoveAnimations()
    {
        // Play-all goes first, even when the last level has just been won.
        if (IsPlayAllDue)
        {
            ContinuePlayAll();
        }
        else if (isALlLevelComplete)
        {
            Wrap();
        }
        else
        {
            Leave();
        }
    }

    private void Leave()
    {
        EndCelebration();
        RoboAnim.Play("rbot_comeout");
        if (CTD9Dots.ExitSound is { } sound)
        {
            AudioManager.Instance.PlayOneShot(sound);
        }

        Sketch.pencil.PutAway(ExitSeconds);
        var offstage = new Vector2(ansCardPos.X + Camera.Main.Shown.Width / 2, 0);
        answerCard.Object.MoveTo(offstage, ExitSeconds).Then(GameOver);
    }

    /// <summary>
    /// Prepares the next level. The old lines must go before StartGame, which shows the question
    /// card at full scale at once.
    /// </summary>
    private void GameOver()
    {
        HideCards();
        CountDailyLevel();
        SaveLevel();
        ShowLevelNumber();
        After(NextLevelDelay, StartGame);
    }

    private void HideCards()
    {
        questionCard.Object.Scaled(SCALE_DOWN);
        // Leave has moved the card offstage, so its position is restored along with the tiny
        // scale.
        answerCard.Object.Scaled(SCALE_DOWN2).Position = ansCardPos;
        questionCard.Wipe();
        answerCard.Wipe();
    }
}
