/*
 * Takes each level from the robot's entrance to its exit. SetupLevelCoroutine builds a
 * CopyPatternLevel, whose static events report back here; a finished pattern calls LevelComplete,
 * and LevelCompleteCoroutine clears the level away and asks for the next. A hint finger may loop
 * meanwhile, and a press, an undo or a touched segment removes it.
 */
namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>
/// The child copies a figure of lines onto an empty grid. Only the figure's segments take the finger: a stroke that
/// draws none of them is answered with the refusal.
/// </summary>
public sealed class CopyThePatternController : MinigameBase
{
    private const float EntranceSeconds = 1;
    private const float levelDelay = 3;

    public required LinePattern[] allLevels { get; init; }

    public required Button undoBtn { get; init; }

    public required Button hintBtn { get; init; }

    public required Animator objAnim { get; init; }

    public required SpriteRenderer patternPreview { get; init; }

    public required Template<TutorialFinger> tutorialFingerTemplate { get; init; }

    public CopyPatternLevel? currentLevel { get; private set; }

    /// <summary>
    /// Null unless a hint is showing; the hint button is disabled for as long as it is set.
    /// </summary>
    public TutorialFinger? tutorialFinger { get; private set; }

    protected override void OnCreate()
    {
        // Undo and Hint both need currentLevel, so the buttons stay off until a level stands.
        SetButtons(false);
        undoBtn.Clicked += Undo;
        hintBtn.Clicked += Hint;
        TutorialFinger.OnComplete += OnHintComplete;
        CopyPatternLevel.OnClickLevel += OnHintComplete;
        CopyPatternLevel.OnPatternComplete += OnPatternComplete;
    }

    protected override void OnDestroy()
    {
        // These events are static and outlive this object, so without this they would go on
        // calling a destroyed controller.
        TutorialFinger.OnComplete -= OnHintComplete;
        CopyPatternLevel.OnClickLevel -= OnHintComplete;
        CopyPatternLevel.OnPatternComplete -= OnPatternComplete;
    }

    protected override void OnStep()
    {
        if (Pointer.IsHeld && tutorialFinger is not null)
        {
            // Any press ends the hint, even one off the grid, and clears the flag that makes a
            // level open with a hint.
            OnHintComplete();
            Constant.IsCopyThePatternLoading.Clear();
        }
    }

    protected override Routine SetupLevelCoroutine()
    {
        objAnim.Play("rbot_comein");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotentrysound);
        yield return Wait.Seconds(EntranceSeconds);

        // Levels count from 1, so level 1 takes allLevels[0].
        var currLevelData = allLevels[CurrLvl - 1];
        patternPreview.Sprite = PatternArt.Preview(currLevelData);
        currentLevel = Object.Child("Level").Add(new CopyPatternLevel { Pattern = currLevelData });
        currentLevel.ShowLevel();
        // Must come before Hint, which disables its own button; the other way round, a second tap
        // could start another finger and lose track of the first.
        SetButtons(true);
        if (Constant.IsCopyThePatternLoading.IsSet)
        {
            Hint();
            Constant.IsCopyThePatternLoading.Store();
        }
    }

    protected override Routine LevelCompleteCoroutine()
    {
        // Keeps Undo from reopening the finished pattern during the wait.
        SetButtons(false);
        yield return Wait.Seconds(levelDelay);

        objAnim.Play("rbot_comeout");
        currentLevel!.Object.Destroy();
        (currentLevel, patternPreview.Sprite) = (null, null);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        NextLevel();
    }

    private void Undo()
    {
        OnHintComplete();
        currentLevel!.Undo();
    }

    private void Hint()
    {
        hintBtn.IsInteractable = false;
        tutorialFinger = tutorialFingerTemplate.Instantiate(Object);
        // The path and duration are set before the loop starts, as the finger moves by them.
        tutorialFinger.UpdatePath(currentLevel!.GetPath());
        tutorialFinger.MoveDuration = currentLevel.Pattern.hintDuration;
        tutorialFinger.StartLoop();
        AudioManager.Instance.PlayOneShot(VoiceOver.copy_the_design);
    }

    private void OnHintComplete()
    {
        // Several events lead here, often with no hint showing; the check makes repeated calls
        // harmless.
        if (tutorialFinger is not null)
        {
            tutorialFinger.Object.Destroy();
            (tutorialFinger, hintBtn.IsInteractable) = (null, true);
        }
    }

    private void OnPatternComplete()
    {
        objAnim.SetTrigger("Win");
        LevelComplete();
    }

    private void SetButtons(bool isOn) => undoBtn.IsInteractable = hintBtn.IsInteractable = isOn;
}
