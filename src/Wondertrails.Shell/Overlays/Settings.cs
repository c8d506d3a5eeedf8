/*
 * Slides the parents' panel in from below and out again, and passes its taps on to the sound
 * settings or to other overlays. Opening and closing go through UIOverlayHandler, which calls Show
 * and Hide here and keeps the stack. An overlay that opens over the panel may hide it without
 * taking it off the stack, and calls RestoreIfBelowTop from its own Hide to bring it back.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.Overlays;

/// <summary>The parents' panel: the sound switches, and the ways to the terms, the rating and the workbook.</summary>
public sealed class Settings : UIOverlayBase
{
    private const float SlideSeconds = 0.15f;

    /// <summary>Raised each time that a parent has opened the panel.</summary>
    public static event Action? OnOpenSetting;

    public static Settings Instance { get; private set; } = null!;

    /// <summary>Where the panel waits below the screen.</summary>
    public static Vector2 Away => new(0, -1500);

    public required SceneObject SettingPanelObj { get; init; }

    public required SoundSwitch GameSounds { get; init; }

    public required SoundSwitch BG_Music { get; init; }

    public void Open()
    {
        UIOverlayHandler.instance.ShowOverlay(this);
        // Raised here and not in Show, so subscribers hear a parent's opening but not the panel's
        // return from the background.
        OnOpenSetting?.Invoke();
    }

    public override void Show()
    {
        // Both switches are read afresh at each Show, including a return from the background.
        GameSounds.Show(GameStatus.isSFXEnabled);
        BG_Music.Show(GameStatus.isMusicEnabled);
        SettingPanelObj.IsActive = true;
        SlideTo(Vector2.Zero);
    }

    /// <summary>
    /// The panel goes inactive only once the slide ends. A Show before then replaces the slide
    /// through Animate, so this ending cannot switch off a panel that is coming back.
    /// </summary>
    public override void Hide() => SlideTo(Away).Then(() => SettingPanelObj.IsActive = false);

    public void SFX_Handle()
    {
        AudioManager.Instance.playSFX = !GameStatus.isSFXEnabled;
        GameSounds.Show(GameStatus.isSFXEnabled);
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
    }

    public void Background_Music()
    {
        // The new value is the opposite of the stored flag; the switch and the choice to play or
        // stop then follow the flag as read back.
        AudioManager.Instance.playBG = !GameStatus.isMusicEnabled;
        BG_Music.Show(GameStatus.isMusicEnabled);
        if (GameStatus.isMusicEnabled)
        {
            AudioManager.Instance.PlayLoopAcross(AudioManager.CurrentMusic);
        }
        else
        {
            AudioManager.Instance.StopSound(AudioManager.CurrentMusic);
        }

        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
    }

    public static void TOS()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        Links.OpenTerms();
    }

    public static void PP()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        Links.OpenPrivacyPolicy();
    }

    public static void OnRateUs()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        RateUs.Instance.OpenPopUp();
    }

    /// <summary>
    /// No tap sound here, since OnClickWorkBook plays its own.
    /// </summary>
    public static void OnCLickWorkBook() => LoginManager.Instance.OnClickWorkBook();

    public void OnSettingsBack()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }

    /// <summary>Brings the panel back when the overlay that is closing lies directly over it.</summary>
    internal static void RestoreIfBelowTop()
    {
        // Relies on HideOverlay calling Hide before it removes the overlay. With the panel and the
        // gate stacked, the closing gate still counts, so previousOverlay is the panel; after
        // removal it would be null.
        if (UIOverlayHandler.instance.previousOverlay is Settings settings)
        {
            UIOverlayHandler.RestoreFromBackground(settings);
        }
    }

    protected override void OnCreate() => Instance = this;

    private Tween SlideTo(Vector2 place) =>
        Animate(SettingPanelObj.MoveLocalTo(place, SlideSeconds), holdsBackKey: false);
}
