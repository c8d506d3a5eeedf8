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

    /// <summary>Whether this copy has a store page to rate it on.</summary>
    public static bool CanRate => Links.StorePage.Length > 0;

    /// <summary>Whether this copy has an address to write to.</summary>
    public static bool CanWrite => Links.HasSupportEmail;

    /// <summary>With neither, the prompt would lead nowhere, so it is never shown.</summary>
    public static bool CanAsk => CanRate || CanWrite;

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

    /// <summary>The rate button, which leads to the store page past the gate.</summary>
    public void onRatingButtonClick()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        AnalyticsEventLogger.Fire_RateUsClicked();
        Links.Open(Links.StorePage, "the store page", opened: () =>
        {
            // A parent who has been to the store is not asked again.
            Preferences.SetString(Prefs.RATING_DONE, "true");
            ClosePopUp();
        });
    }

    /// <summary>The feedback button, which leads to the mail application past the gate.</summary>
    public void SendEmail()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        Links.Open(Links.MailToSupport(Subject, Body), "the feedback mail", opened: ClosePopUp);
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

    private Tween PopTo(float share) => Animate(
        new Sequence(this).Append(PopUpBG.FadeTo(Darkness * share, PopSeconds)).Join(PopUp.ScaleTo(share, PopSeconds)));
}
