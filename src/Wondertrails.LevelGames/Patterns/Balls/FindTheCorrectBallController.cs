/*
 * Plays a level as a coroutine: SetupLevelCoroutine picks the sample, deals the grid, shows the
 * sample, and only then attaches the tap handlers and sets IsLevelSet. OnClickPattern judges a tap
 * by comparing the cell's sprite with questionSprite, and MarkFound raises the score and moves the
 * bar. Once the score reaches findCount, judging is closed and LevelComplete is called;
 * LevelCompleteCoroutine shrinks the pictures away and goes on to the next level. The old grid and
 * sample stay in the scene, scaled down, until SpawnGrid destroys them for the next deal.
 */
namespace Wondertrails.LevelGames.Patterns.Balls;

/// <summary>The child taps every ball of a grid that looks like the sample above it.</summary>
public sealed class FindTheCorrectBallController : HintedMinigame
{
    /// <summary>The bar's length in canvas units.</summary>
    public const float FUll_VAlUE = 570;

    /// <summary>
    /// The bar is centred on 0, so its left end lies half a length to the left, at -285.
    /// </summary>
    private const float START_VAlUE = -FUll_VAlUE / 2;

    private const float OpeningSeconds = 0.6f;
    private const float DealSeconds = 1.75f;
    private const float AdmireSeconds = 3.5f;
    private const float ClearSeconds = 1;

    private FindTheCorrectBallLevelData currLevel = null!;
    private Sprite questionSprite = null!;
    private SceneObject? gridObj;
    private AppearOneByOne? questionObj;

    /// <summary>The host, who presents each grid and answers each tap.</summary>
    public required Animator anim { get; init; }

    public required Template<SceneObject> ringTemplate { get; init; }

    public required Template<AppearOneByOne> questionTemplate { get; init; }

    /// <summary>The template of a grid with so many cells.</summary>
    public required Func<int, Template<SceneObject>> GridTemplateFor { get; init; }

    public required FindTheCorrectBallLevelData[] levels { get; init; }

    public required ProgressBar fillrect { get; init; }

    /// <summary>Rides on the end of the bar's fill.</summary>
    public required SceneObject Glow { get; init; }

    /// <summary>Whether taps are judged.</summary>
    public bool IsLevelSet { get; private set; }

    /// <summary>The balls found in this level.</summary>
    public int score { get; private set; }

    protected override VoiceOver Instruction => VoiceOver.tap_on_the_corrrect_balls;

    protected override TutorialFlag TutorialFlag => Constant.IsFindBallLoading;

    private FLNS_ClickHandler[] Cells => gridObj!.FindAllInChildren<FLNS_ClickHandler>();

    /// <summary>
    /// Searched afresh at each read. Just after a deal it holds one picture per cell; later it also
    /// takes in the rings hung on found cells, so HideObj shrinks those too.
    /// </summary>
    private SpriteRenderer[] GridPictures => gridObj!.FindAllInChildren<SpriteRenderer>();

    protected override void OnCreate()
    {
        base.OnCreate();
        hand.CompletesTweens = false;
    }

    protected override Routine SetupLevelCoroutine()
    {
        currLevel = levels[CurrLvl - 1];
        score = 0;
        SetFill();
        yield return Wait.Seconds(OpeningSeconds);
        // Chosen before SpawnGrid, which deals this sprite into the cells and leaves it out when
        // it draws the distractor.
        questionSprite = currLevel.patternSprites.GetRandomElement();
        SpawnGrid();
        anim.SetTrigger("InstantiateObjects");
        yield return Wait.Seconds(DealSeconds);
        ShowQuestion();
        Array.ForEach(Cells, cell => cell.onClick += OnClickPattern);
        if (CurrLvl == 1)
        {
            StartTutorial();
        }
        else
        {
            InstructAtOpening();
        }

        hand.Offer();
        IsLevelSet = true;
    }

    protected override Routine LevelCompleteCoroutine()
    {
        yield return Wait.Seconds(AdmireSeconds);
        questionObj!.DisappearArrow();
        HideObj(GridPictures);
        VictoryHandler.Instance?.RemoveVictoryEffects();
        yield return Wait.Seconds(ClearSeconds);
        NextLevel();
    }

    protected override Routine AniamtionOfTutorial()
    {
        // First throws when no open ball matches, so the hand may point only while a ball is left
        // to find; the winning tap withdraws it. Found cells are passed over because MarkFound
        // disables their handlers.
        var open = Cells.First(cell => cell.IsEnabled && PictureOf(cell.Object).Sprite == questionSprite);
        return hand.PointAt(open.Position - new Vector2(0, 0.5f));
    }

    private static SpriteRenderer PictureOf(SceneObject cell) => cell.FindInChildren<SpriteRenderer>()!;

    private static void AnimObj(SpriteRenderer[] sprites)
    {
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        Array.ForEach(sprites, sprite => sprite.Object.PopIn(0.35f));
    }

    private static void HideObj(SpriteRenderer[] sprites) =>
        Array.ForEach(sprites, sprite => sprite.Object.ScaleTo(0, 0.2f));

    private void SpawnGrid()
    {
        gridObj?.Destroy();
        questionObj?.Object.Destroy();
        gridObj = GridTemplateFor(currLevel.gridCount).Instantiate(Object);

        // One distractor fills all the other cells, even when the level lists three balls. The
        // list needs a second, different sprite, or nothing is left to draw from.
        var distractor = currLevel.patternSprites.Except([questionSprite]).ToList().GetRandomElement();
        var pictures = GridPictures;
        pictures.Shuffle();
        // The pictures are already shuffled, so giving the sample to the first findCount of them
        // scatters it at random. With findCount 2 and four cells, indexes 0 and 1 get the sample
        // and 2 and 3 the distractor. findCount must not exceed the number of cells, or the level
        // could not be won.
        foreach (var (i, picture) in pictures.Index())
        {
            picture.Sprite = i < currLevel.findCount ? questionSprite : distractor;
        }

        AnimObj(pictures);
    }

    private void ShowQuestion()
    {
        AudioManager.Instance.PlayOneShot(SFX.lever_water_fill);
        questionObj = questionTemplate.Instantiate(Object);
        questionObj.sprites[0].Sprite = questionSprite;
        questionObj.AppearArrow();
    }

    private void OnClickPattern(SceneObject obj)
    {
        if (!IsLevelSet)
        {
            return;
        }

        if (PictureOf(obj).Sprite != questionSprite)
        {
            Refusal.Answer(obj, RightWrongSFX.Wrong2);
            anim.SetTrigger("Wrong");
            return;
        }

        MarkFound(obj);
        if (score < currLevel.findCount)
        {
            anim.SetTrigger("Right");
            return;
        }

        // Closed before the celebration, since the unfound cells keep their handlers and a tap on
        // one would otherwise still be answered as wrong.
        IsLevelSet = false;
        anim.SetTrigger("Win");
        hand.Withdraw();
        LevelComplete();
    }

    private void MarkFound(SceneObject cell)
    {
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        Effects.StarBurst(cell.Position);
        ringTemplate.Instantiate(cell).PopIn();
        // A found ball must not count twice, and the tutorial reads this same flag to choose a
        // ball that is still open.
        cell.Get<FLNS_ClickHandler>().IsEnabled = false;
        score++;
        SetFill();
    }

    private void SetFill()
    {
        // The cast keeps the division from being done in whole numbers, which would give 0 until
        // the last ball. With 1 of 3 found the value is a third, and the glow sits at -285 + 190 =
        // -95.
        fillrect.Value = (float)score / currLevel.findCount;
        Glow.IsActive = score > 0;
        Glow.LocalPosition = Glow.LocalPosition.WithX(START_VAlUE + FUll_VAlUE * fillrect.Value);
    }
}
