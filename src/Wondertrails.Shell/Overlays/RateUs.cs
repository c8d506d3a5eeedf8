namespace Wondertrails.Shell.Overlays;

/// <summary>Asks the parent to rate the app in the store, or to write to us.</summary>
public sealed class RateUs : UIOverlayBase
{
    private const float PopSeconds = 0.2f;
    private const float Darkness = 0.575f;
    private const string Subject = "Wondertrails iOS";
    private const string Body = "Hello,\n\nYour feedback for us : \n\n\n\n\b----- DO NOT EDIT BELOW -----\n"
        + "Wondertrails iOS Support Version : 9.1";

    public static RateUs Instance { get; private set; } = null!;

    public required SceneObject PopUp { get; init; }

    public required Image PopUpBG { get; init; }

    public override bool isShowing => PopUp.IsActive;

    public void OpenPopUp()
    {
        AdsHandler.Instance.HideBannerAd();
        if (UIOverlayHandler.instance.currentOverlay is Settings settings)
        {
            UIOverlayHandler.SendToBackground(settings);
        }

        UIOverlayHandler.instance.ShowOverlay(this);
    }

    public void ClosePopUp()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }

    /// <summary>The rate button. The prompt opens over the child's screens, so the store is behind the gate.</summary>
    public void onRatingButtonClick()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        AnalyticsEventLogger.Fire_RateUsClicked();
        ParentalGateHandler.Instance.Guard(OpenStorePage);
    }

    /// <summary>The feedback button, which leads to the mail application behind the gate.</summary>
    public void SendEmail()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        ParentalGateHandler.Instance.Guard(OpenFeedbackMail);
    }

    public override void Show()
    {
        PopUpBG.Alpha = 0;
        PopUp.IsActive = PopUpBG.Object.IsActive = true;
        PopTo(1);
    }

    /// <summary>Every way out comes through here, the back key too, so here the banner is let back.</summary>
    public override void Hide()
    {
        MiniGameManager.Instance.rateUsShowing = false;
        AdsHandler.Instance.ShowBannerAd();
        Settings.RestoreIfBelowTop();
        PopTo(0).Then(() => PopUp.IsActive = PopUpBG.Object.IsActive = false);
    }

    protected override void OnCreate() => Instance = this;

    private void OpenStorePage()
    {
        if (Links.Open(Links.StorePage, "the store page"))
        {
            // A parent who has been to the store is not asked again.
            Preferences.SetString(Prefs.RATING_DONE, "true");
            ClosePopUp();
        }
    }

    private void OpenFeedbackMail()
    {
        if (Links.Open(Links.MailToSupport(Subject, Body), "the feedback mail"))
        {
            ClosePopUp();
        }
    }

    private Tween PopTo(float share) => Animate(
        new Sequence(this).Append(PopUpBG.FadeTo(Darkness * share, PopSeconds)).Join(PopUp.ScaleTo(share, PopSeconds)));
}
