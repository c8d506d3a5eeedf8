namespace Wondertrails.Explore.Menu;

/// <summary>Takes a parent's message, and hands it to the mail application.</summary>
public sealed class FeedbackHandler : Component
{
    internal const string Entry = "FeedbackPanelEntry";
    internal const string Exit = "FeedbackPanelExit";

    /// <summary>What the panel says in place of its form when this copy has no address to write to.</summary>
    public const string SendsNothing = "This copy of Wondertrails has no address to write to, so it cannot send a "
        + "message. It can once one is put in settings.json, the file of its settings in its data folder.";

    /// <summary>What a send with nothing typed is told.</summary>
    public const string NothingTypedTitle = "Nothing to send yet";

    public const string NothingTyped = "Please write your message first, then press Send.";

    public static FeedbackHandler Instance { get; private set; } = null!;

    /// <summary>What has been typed so far. It outlives the panel and its scene, and a mail that was not sent.</summary>
    public static string userMessage { get; private set; } = "";

    public required Animator feedbackPanelAnimator { get; init; }

    public bool feedbackPanelOpened { get; private set; }

    public static void SaveUserMessage(string userMsg) => userMessage = userMsg;

    /// <summary>Opens the panel. Only its send leads out of the app, and so past the parental gate.</summary>
    public void OnMailClick() => ShowFeedbackPanel(playAudio: true);

    public void ShowFeedbackPanel(bool playAudio) => Move(Entry, playAudio);

    public void HideFeedbackPanel(bool playAudio) => Move(Exit, playAudio);

    public void OnSendClick()
    {
        if (userMessage != "")
        {
            HideFeedbackPanel(playAudio: true);
            EmailHandler.SendEmail(userMessage);
        }
        else
        {
            // The panel stays, so that the message can be written at once.
            DialogHandler.Instance.ShowDialog(NothingTypedTitle, NothingTyped, "OK");
        }
    }

    internal void OnCompleteAnimation(bool opened)
    {
        feedbackPanelOpened = opened;
        TouchBlockHandler.Release();
    }

    protected override void OnCreate() => Instance = this;

    private void Move(string state, bool playAudio)
    {
        if (playAudio)
        {
            AudioHandler.Instance.PlaySound(AudioDatabase.BUTTON_CLICK);
        }

        TouchBlockHandler.Instance.BlockTouch(true);
        feedbackPanelAnimator.Play(state);
    }
}
