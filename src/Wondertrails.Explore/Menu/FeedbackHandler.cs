namespace Wondertrails.Explore.Menu;

/// <summary>Takes a parent's message, and hands it to the mail application.</summary>
public sealed class FeedbackHandler : Component
{
    internal const string Entry = "FeedbackPanelEntry";
    internal const string Exit = "FeedbackPanelExit";

    public static FeedbackHandler Instance { get; private set; } = null!;

    /// <summary>What has been typed so far. It outlives the panel and its scene.</summary>
    public static string userMessage { get; private set; } = "";

    public required Animator feedbackPanelAnimator { get; init; }

    public bool feedbackPanelOpened { get; private set; }

    public static void SaveUserMessage(string userMsg) => userMessage = userMsg;

    /// <summary>The panel leads out of the app, so a parent has to open it.</summary>
    public void OnMailClick()
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.BUTTON_CLICK);
        ParentalGateHandler.Instance.ShowParentalGate(
            () => this.IfAlive()?.ShowFeedbackPanel(playAudio: false), autoClearBlockerImage: true);
    }

    public void ShowFeedbackPanel(bool playAudio) => Move(Entry, playAudio);

    public void HideFeedbackPanel(bool playAudio) => Move(Exit, playAudio);

    public void OnSendClick()
    {
        if (userMessage != "")
        {
            HideFeedbackPanel(playAudio: true);
            EmailHandler.SendEmail(userMessage);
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
