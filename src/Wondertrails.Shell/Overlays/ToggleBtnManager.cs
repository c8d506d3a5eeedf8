using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.Overlays;

/// <summary>Asks for the terms and the privacy policy to be accepted, on the first run and until they are.</summary>
public sealed class ToggleBtnManager : Component
{
    public const string AcceptedKey = "TNC_PopUp";

    public required SceneObject privacyPopUp { get; init; }

    public required TickBox ToggleBtn { get; init; }

    public required Button ContinueBtn { get; init; }

    public void toggleButtonUpdate() => ContinueBtn.IsInteractable = ToggleBtn.IsOn;

    public void continueBtnClick()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        Preferences.SetInt(AcceptedKey, 1);
        privacyPopUp.IsActive = false;
    }

    protected override void OnStart()
    {
        privacyPopUp.IsActive = Preferences.GetInt(AcceptedKey) == 0;
        toggleButtonUpdate();
    }
}
