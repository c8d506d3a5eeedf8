/*
 * Holds the landing screen's actions as static methods, so scene builders can wire them to buttons
 * without an instance; the home screen uses OnPlayClick too. The component itself only reports
 * when the landing screen comes into view. It listens for the end of the splash curtain and of a
 * door transition, and checks once on start in case neither is under way.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>The landing screen: play, and for parents the settings and the achievements.</summary>
public sealed class PlayGame : Component
{
    private const float DimSeconds = 0.15f;
    private const float DimmedSeconds = 0.5f;

    public static void OnPlayClick(string name)
    {
        AppDataHandler.IsSceneLoad = true;
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        GameAppManager.LoadScene(name);
    }

    public static void OnSettingClick()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.setting_button);
        // Settings open only through the callback handed to the parental gate.
        ParentalGateHandler.Instance.ShowParentalGate(OpenSettings, autoClearBlockerImage: false);
    }

    public static void OnAchievementsClick()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.setting_button);
        Achievement.ShowAchievementsUI();
    }

    /// <summary>Dims a picture for a moment.</summary>
    public static void AnimateOnClick(SpriteRenderer target)
    {
        // Otherwise a second tap would take the dimmed colour for the picture's own.
        target.CompleteTweens();
        // The way back reads target.Color while the sequence is being built, before any dimming,
        // so it holds the full colour. The whole effect takes 0.15 + 0.5 + 0.15 = 0.8 seconds.
        new Sequence(target)
            .Append(target.ColorTo(new Color(0.5f, 0.5f, 0.5f), DimSeconds))
            .AppendInterval(DimmedSeconds)
            .Append(target.ColorTo(target.Color, DimSeconds));
    }

    public static void TryFireHomeSceneShown()
    {
        AnalyticsEventLogger.Fire_UserJourney(AnalyticsEventLogger.UserJourneyStates.HomeSceneShown);
    }

    protected override void OnEnable()
    {
        SplashScreenManager.SplashCurtainRemoved += TryFireHomeSceneShown;
        TransitionControl.Instance.OnTransitionEnd += TryFireHomeSceneShown;
    }

    /// <summary>
    /// The handler is static, so a subscription left behind would still fire once this component is
    /// gone.
    /// </summary>
    protected override void OnDisable()
    {
        SplashScreenManager.SplashCurtainRemoved -= TryFireHomeSceneShown;
        TransitionControl.Instance.OnTransitionEnd -= TryFireHomeSceneShown;
    }

    protected override void OnStart()
    {
        if (!SplashScreenManager.IsCurtainActive && !TransitionControl.Instance.isInTransition)
        {
            TryFireHomeSceneShown();
        }
    }

    private static void OpenSettings()
    {
        Settings.Instance.Open();
        AnalyticsEventLogger.Fire_SettingButtonClicked();
    }
}
