namespace Wondertrails.Shell.App;

/// <summary>The stored switches of the app, each 1 for on.</summary>
public static class GameStatus
{
    public const string IS_APP_FIRST_PLAY_KEY = "IsAppFirstPlay";
    public const string BGMUSIC_KEY = "Background_Music";
    public const string SFX_KEY = "SFX_Sounds";
    public const string HAPTICS_KEY = "haptics";
    public const string BUNDLE_ID = "com.vyx.zidu.cogniville.quiz";

    public static bool isAppFirstPlay
    {
        get => IsOn(IS_APP_FIRST_PLAY_KEY);
        set => Switch(IS_APP_FIRST_PLAY_KEY, value);
    }

    public static bool isSFXEnabled
    {
        get => IsOn(SFX_KEY);
        set => Switch(SFX_KEY, value);
    }

    public static bool isMusicEnabled
    {
        get => IsOn(BGMUSIC_KEY);
        set => Switch(BGMUSIC_KEY, value);
    }

    public static string currentSceneName => Director.ActiveScene.Name;

    private static bool IsOn(string key) => Preferences.GetInt(key) == 1;

    private static void Switch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
