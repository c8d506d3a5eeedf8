namespace Wondertrails.Explore.Menu;

/// <summary>The explore menu's one message box: a title, a message, at most one button and an action.</summary>
public sealed class DialogHandler : Component
{
    internal const string Entry = "DialogEntry";
    internal const string Exit = "DialogExit";

    private Action? onButtonClick;

    public static DialogHandler Instance { get; private set; } = null!;

    public required Animator dialogPanelAnimator { get; init; }

    public required Label titleTxt { get; init; }

    public required Label messageTxt { get; init; }

    public required Label buttonTxt { get; init; }

    public required SceneObject button { get; init; }

    /// <summary>Shown only on a question, which can be declined.</summary>
    public required SceneObject closeButton { get; init; }

    public bool isDialogShown { get; private set; }

    /// <summary>Shows a message in place of any other. Its action runs however it is closed.</summary>
    public void ShowDialog(
        string title, string message, string btnName, bool hideButton = false, Action? callBack = null)
    {
        (titleTxt.Text, messageTxt.Text, buttonTxt.Text) = (title, message, btnName);
        onButtonClick = callBack;
        button.IsActive = !hideButton;
        closeButton.IsActive = false;
        TouchBlockHandler.Instance.BlockTouch(true);
        isDialogShown = true;
        dialogPanelAnimator.Play(Entry);
    }

    /// <summary>Asks for a confirmation: the action runs only when the button is pressed.</summary>
    public void ShowQuestion(string title, string message, string btnName, Action callBack)
    {
        ShowDialog(title, message, btnName, hideButton: false, callBack);
        closeButton.IsActive = true;
    }

    public void HideDialog()
    {
        dialogPanelAnimator.Play(Exit);
        isDialogShown = false;
        onButtonClick?.Invoke();
        TouchBlockHandler.Instance.BlockTouch(true);
    }

    public void OnBackPressed()
    {
        if (closeButton.IsActive)
        {
            onButtonClick = null;
        }

        HideDialog();
    }

    protected override void OnCreate() => Instance = this;
}
