namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>The first level's tutorial and the hint: a finger that travels a placement.</summary>
public sealed class SeriesHelp : Component
{
    private TutorialFinger? tutorialFinger;

    public required TutorialFinger Tutorial { get; init; }

    public required Button HintButton { get; init; }

    /// <summary>Covers the screen while a hint runs; a touch on it is the only end of the hint.</summary>
    public required Button BGButton { get; init; }

    public required Template<TutorialFinger> tutorialFingerTemplate { get; init; }

    private Instructor Instructor => field ??= new(this);

    public void ShowTutorial(Vector2[] path)
    {
        Tutorial.Object.IsActive = true;
        Constant.IsFindPatternLoading.Store();
        Demonstrate(Tutorial, path);
    }

    public void ShowHint(Vector2[] path)
    {
        HintButton.IsInteractable = false;
        BGButton.Object.IsActive = true;
        tutorialFinger = tutorialFingerTemplate.Instantiate();
        Demonstrate(tutorialFinger, path);
    }

    protected override void OnCreate()
    {
        Tutorial.Object.IsActive = false;
        BGButton.Object.IsActive = false;
        BGButton.Clicked += OnclickBG;
    }

    protected override void OnStep()
    {
        if (Pointer.IsHeld && Tutorial.Object.IsActive)
        {
            Tutorial.Object.IsActive = false;
            Constant.IsFindPatternLoading.Clear();
        }
    }

    /// <summary>At the first level of a visit that shows no tutorial: the instruction alone.</summary>
    public void Instruct() => Instructor.SpeakOnce(VoiceOver.search_the_pattern);

    private void Demonstrate(TutorialFinger finger, Vector2[] path)
    {
        Instructor.Speak(VoiceOver.search_the_pattern);
        finger.UpdatePath(path);
        finger.StartLoop();
    }

    private void OnclickBG()
    {
        HintButton.IsInteractable = true;
        tutorialFinger?.Object.Destroy();
        tutorialFinger = null;
        BGButton.Object.IsActive = false;
    }
}
