/*
 * Ties one button to the platform's consent service, checking at the start whether it may stay and
 * again after each showing of the form whether it can be pressed.
 */
namespace Wondertrails.Shell.Ads;

/// <summary>Makes its button open the privacy options, and removes the button where there are none to offer.</summary>
public sealed class PrivacyOptionsButton : Component
{
    private Button privacyButton => Object.Get<Button>();

    /// <summary>
    /// Only a definite true enables the button. OnStart removes it on a definite false, so an
    /// answer that is neither leaves it in place but disabled.
    /// </summary>
    internal void Refresh() =>
        privacyButton.IsInteractable = Runtime.Platform.Consent.ArePrivacyOptionsRequired == true;

    protected override void OnStart()
    {
        privacyButton.Clicked += ShowPrivacyOptionsForm;
        Refresh();
        if (!AdsHandler.IsNetworkReachable() || Runtime.Platform.Consent.ArePrivacyOptionsRequired == false)
        {
            Object.Destroy();
            Log.Info("privacyButton Destroyed!!");
        }
    }

    private void ShowPrivacyOptionsForm()
    {
        Log.Info("Showing privacy options form using button.");
        Runtime.Platform.Consent.ShowPrivacyOptions().Then(error =>
        {
            if (error is not null)
            {
                Log.Warning($"Error showing privacy options form with error: {error}");
            }

            // The reply may come after the button is gone, so Refresh runs only if IfAlive still
            // returns the component.
            this.IfAlive()?.Refresh();
        });
    }
}
