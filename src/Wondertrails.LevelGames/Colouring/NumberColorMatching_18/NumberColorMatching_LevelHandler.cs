using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>
/// Colour by number: the child selects a colour and taps the cells that carry its number. Each level is one load of
/// the scene.
/// </summary>
public sealed partial class NumberColorMatching_LevelHandler : Component
{
    private const float Beat = 0.1f;

    /// <summary>The waits of a level, in seconds.</summary>
    public static class Pace
    {
        /// <summary>From the scene's start until the robot comes.</summary>
        public const float Opening = 0.8f;

        /// <summary>From then until the grid and the swatches are built.</summary>
        public const float Entrance = 1.5f;

        /// <summary>How long the tutorial's hand rests on the swatch.</summary>
        public const float TutorialAtSwatch = 1.5f;

        /// <summary>How long it takes to glide to the cell.</summary>
        public const float TutorialGlide = 0.5f;

        /// <summary>How long it stays at the cell, gliding included, before it goes back to the swatch.</summary>
        public const float TutorialAtCell = 2;

        /// <summary>Each half of a swatch's blinking, while the child needs it.</summary>
        public const float Blink = 1;

        /// <summary>From the win until the grid shrinks away.</summary>
        public const float Admiring = 2.5f;

        /// <summary>From the robot's leaving until the next level or game.</summary>
        public const float Leaving = 2.3f;
    }

    public static int LEVEL_INDEX { get; private set; } = 1;

    /// <summary>Whether the scene is loaded again for the next level of the same visit, which has heard the instruction.</summary>
    private static bool isNextLevel;

    /// <summary>The key of the stored level, which is not the scene's name.</summary>
    public required string _sceneName { get; init; }

    /// <summary>The scene's name.</summary>
    public required string Gamename { get; init; }

    public required LevelDataContainer[] levelDataContainerList { get; init; }

    public required MinigameScore m_CurrLvlText_0 { get; init; }

    public required Animator roboAnim { get; init; }

    public required HintHand Tutorial { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    /// <summary>The panels that slide in with the robot; the level waits for the first two.</summary>
    public required UIPanelTweener[] uiPanelTweenerList { get; init; }

    private bool hasHeardInstruction;

    /// <summary>The cells filled so far.</summary>
    public int _solveCount { get; private set; }

    private LevelDataContainer currLevelDataContainer => levelDataContainerList[LEVEL_INDEX - 1];

    private Instructor Instructor => field ??= new(this);

    public void LevelComplete() => StartRoutine(VictoryAniamtionHandler());

    protected override void OnCreate()
    {
        roboAnim.Object.IsActive = false;
        LEVEL_INDEX = GetCurrLvl();
        (hasHeardInstruction, isNextLevel) = (isNextLevel, false);
        m_CurrLvlText_0.Show(LEVEL_INDEX);
        Tutorial.CompletesTweens = false;
        Tutorial.Dismissed += Constant.IsNumberColorLoading.Clear;
        Tutorial.Hint.Clicked += OnClickHint;
    }

    protected override void OnEnable()
    {
        NumberColorMatching_DraggableHandler.OnSelectColor += OnSelectColor;
        ColorGridSlotScript.OnSlotColor += OnSlotColor;
        ColorDraggerSlotScript.OnHint += OnHint;
    }

    protected override void OnDisable()
    {
        NumberColorMatching_DraggableHandler.OnSelectColor -= OnSelectColor;
        ColorGridSlotScript.OnSlotColor -= OnSlotColor;
        ColorDraggerSlotScript.OnHint -= OnHint;
    }

    protected override void OnStart()
    {
        AchievementsTracker.BeginSession(_sceneName);
        StartRoutine(StartLevel());
    }

    private static void OnClickHint()
    {
        AudioManager.Instance.PlayOneShot(SFX.play_button);
        AudioManager.Instance.PlayOneShot(VoiceOver.Color_the_boxes_according_to_the_number);
    }

    private int GetCurrLvl() => StoredLevel.Read(_sceneName, levelDataContainerList.Length);

    private void SaveMiniGame() => StoredLevel.Save(_sceneName, LEVEL_INDEX);

    private Routine StartLevel()
    {
        yield return Wait.Seconds(Pace.Opening);
        roboAnim.Object.IsActive = true;
        roboAnim.Play("rbot_comein");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        yield return Wait.Seconds(Pace.Entrance);
        BuildCells();
        BuildLegend();
        BuildSwatches();
        yield return Wait.For(HandleInAnimation());
    }

    private Routine HandleInAnimation()
    {
        const float growSeconds = 0.3f;
        _mainGridLayout.Scaled(0);
        yield return Wait.Seconds(Beat);
        Object.Scene.SendsPointerEvents = false;
        yield return Wait.NextStep;
        yield return Wait.Seconds(Beat + uiPanelTweenerList[0].Time + Beat);
        _mainGridLayout.ScaleTo(1, growSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(growSeconds + Beat + uiPanelTweenerList[1].Time + Beat + Beat);
        Object.Scene.SendsPointerEvents = true;
        Tutorial.Offer();
        if (LEVEL_INDEX == 1)
        {
            Tutorial.Show(TapSwatchThenCell());
            Constant.IsNumberColorLoading.Store();
            Instructor.Speak(VoiceOver.Color_the_boxes_according_to_the_number);
        }
        else if (!hasHeardInstruction)
        {
            Instructor.SpeakOnce(VoiceOver.Color_the_boxes_according_to_the_number);
        }
    }

    /// <summary>The hand rests at either end, so that it shows two taps and not a drag.</summary>
    private Routine TapSwatchThenCell()
    {
        var cell = _mainGridLayout.FindAllInChildren<ColorGridSlotScript>().First(cell => cell.myIndex == 0);
        while (true)
        {
            Tutorial.Tutorial.Position = colorDraggerSlots[0].Position;
            yield return Wait.Seconds(Pace.TutorialAtSwatch);
            Tutorial.Tutorial.MoveTo(cell.Position, Pace.TutorialGlide);
            yield return Wait.Seconds(Pace.TutorialAtCell);
        }
    }

    private void OnSlotColor()
    {
        correctAnsAnim.Position = Pointer.WorldPosition;
        correctAnsAnim.Play();
        if (++_solveCount < _mainGridLayout.Children.Count)
        {
            roboAnim.SetTrigger("Right");
            return;
        }

        _solveCount = 0;
        LevelComplete();
    }

    private Routine VictoryAniamtionHandler()
    {
        const float shrinkSeconds = 0.2f;
        AchievementsTracker.OnGameCompleted();
        StoredLevel.KeepWin(_sceneName, LEVEL_INDEX, levelDataContainerList.Length);
        Object.Scene.SendsPointerEvents = false;
        AudioManager.Instance.PlayOneShot(SFX.VictoryOption1);
        VictoryHandler.Instance?.ShowVictoryEffects();
        roboAnim.SetTrigger("Win");
        RealThing.Reveal(
            _mainGridLayout.AddWorldSpot(), currLevelDataContainer.Subject, GridSide / Sprite.PixelsPerUnit);
        yield return Wait.Seconds(Pace.Admiring);
        _mainGridLayout.ScaleTo(0, shrinkSeconds).Eased(Ease.Linear);
        colorDraggerSlots.ForEach(swatch => swatch.Object.ScaleTo(0, shrinkSeconds));
        VictoryHandler.Instance?.RemoveVictoryEffects();
        roboAnim.Play("rbot_comeout");
        yield return Wait.Seconds(Pace.Leaving);
        GoOn();
    }

    /// <summary>Only a level that comes next is saved, so a hop leaves the one just won in the store.</summary>
    private void GoOn()
    {
        if (++LEVEL_INDEX > levelDataContainerList.Length)
        {
            LEVEL_INDEX = 1;
            HandOver.ToGameAfter(Gamename);
        }
        else if (HandOver.IsPlayAllDue(LEVEL_INDEX))
        {
            HandOver.ContinuePlayAllAfter(Gamename);
        }
        else
        {
            SaveMiniGame();
            isNextLevel = true;
            Director.Load(Gamename);
        }
    }
}
