/*
 * Gives the app's stored switches typed access, going through PreferencesUtils on each read and
 * write and keeping no copy here. The keys are public because GameAppManager uses them to switch
 * on missing values at the start.
 */
namespace Wondertrails.Shell.App;

/// <summary>The stored switches of the app, each 1 for on.</summary>
public static class GameStatus
{
    public const string IS_APP_FIRST_PLAY_KEY = "IsAppFirstPlay";
    public const string IS_ONBOARDING_SHOWN_KEY = "OnBoardingShown";
    public const string BGMUSIC_KEY = "Background_Music";
    public const string SFX_KEY = "SFX_Sounds";
    public const string HAPTICS_KEY = "haptics";
    public const string BUNDLE_ID = "com.vyx.zidu.cogniville.quiz";

    /// <summary>
    /// On a first run GameAppManager stores 1 in its OnCreate and false in its OnStart, so this is
    /// true only between the two.
    /// </summary>
    public static bool isAppFirstPlay
    {
        get => PreferencesUtils.GetBool(IS_APP_FIRST_PLAY_KEY);
        set => PreferencesUtils.SetBool(IS_APP_FIRST_PLAY_KEY, value);
    }

    public static bool isSFXEnabled
    {
        get => PreferencesUtils.GetBool(SFX_KEY);
        set => PreferencesUtils.SetBool(SFX_KEY, value);
    }

    public static bool isMusicEnabled
    {
        get => PreferencesUtils.GetBool(BGMUSIC_KEY);
        set => PreferencesUtils.SetBool(BGMUSIC_KEY, value);
    }

    public static bool isHapticsEnabled
    {
        get => PreferencesUtils.GetBool(HAPTICS_KEY);
        set => PreferencesUtils.SetBool(HAPTICS_KEY, value);
    }

    /// <summary>
    /// Unlike the other switches, this one is given no starting value by GameAppManager.
    /// </summary>
    public static bool isOnboardingShown
    {
        get => PreferencesUtils.GetBool(IS_ONBOARDING_SHOWN_KEY);
        set => PreferencesUtils.SetBool(IS_ONBOARDING_SHOWN_KEY, value);
    }

    /// <summary>
    /// This is the scene actually running. It can differ from the top of the scene stack, which
    /// changes before the load.
    /// </summary>
    public static string currentSceneName => Director.ActiveScene.Name;
}
