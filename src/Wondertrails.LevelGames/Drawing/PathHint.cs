namespace Wondertrails.LevelGames.Drawing;

/// <summary>The help of a drawing game: a hand that traces a whole stroke, on level 1 and when asked.</summary>
public sealed class PathHint : Component
{
    private const float HintSeconds = 1.5f;

    private TutorialFinger? tutorialFinger;

    /// <summary>Raised when a touch has sent the first level's hand away.</summary>
    public event Action? TutorialDismissed;

    public required Button HintButton { get; init; }

    /// <summary>Covers the screen while a hint shows, so that a tap anywhere ends it.</summary>
    public required Button BGButton { get; init; }

    /// <summary>The first level's hand, which traces until the child touches the screen.</summary>
    public required TutorialFinger Tutorial { get; init; }

    public required Template<TutorialFinger> tutorialFingerTemplate { get; init; }

    public bool IsTutorialOn => tutorialFinger is not null;

    public static PathHint Add(Scene scene, LevelStage stage)
    {
        var button = stage.Hud.AddRoundButton(Glyphs.Hint, Palette.Sun, Buttons.TopRight);
        button.IsInteractable = false;

        var cover = Fill.Window(stage.Hud.AddImage(null));
        (cover.Size, cover.Color, cover.Object.IsActive) = (Screen.Size, Color.Clear, false);

        var tutorial = scene.Child("Tutorial");
        tutorial.IsActive = false;
        return scene.Add(new PathHint
        {
            HintButton = button,
            BGButton = cover.Object.Add(new Button()),
            Tutorial = tutorial.Add(new TutorialFinger { sprite = Hand.Add(tutorial), count = int.MaxValue }),
            tutorialFingerTemplate = TutorialFinger.Add,
        });
    }

    public void ShowTutorial(IReadOnlyList<Vector2> path)
    {
        Tutorial.Object.IsActive = true;
        Trace(Tutorial, path);
    }

    public void Show(IReadOnlyList<Vector2> path)
    {
        Withdraw();
        BGButton.Object.IsActive = true;
        tutorialFinger = tutorialFingerTemplate.Instantiate();
        Trace(tutorialFinger, path);
    }

    /// <summary>Lets the child ask for a hint.</summary>
    public void Offer() => HintButton.IsInteractable = true;

    /// <summary>Takes every hand away and switches the button off.</summary>
    public void Withdraw()
    {
        tutorialFinger?.Object.Destroy();
        tutorialFinger = null;
        Tutorial.Object.IsActive = false;
        BGButton.Object.IsActive = false;
        HintButton.IsInteractable = false;
    }

    protected override void OnCreate() => BGButton.Clicked += OnclickBG;

    protected override void OnStep()
    {
        if (Pointer.IsHeld && Tutorial.Object.IsActive)
        {
            Tutorial.Object.IsActive = false;
            TutorialDismissed?.Invoke();
        }
    }

    private static void Trace(TutorialFinger finger, IReadOnlyList<Vector2> path)
    {
        finger.UpdatePath(path);
        finger.MoveDuration = HintSeconds;
        finger.StartLoop();
    }

    private void OnclickBG()
    {
        Withdraw();
        Offer();
    }
}
