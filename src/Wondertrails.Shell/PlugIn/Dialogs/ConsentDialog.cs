using System.Globalization;
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.Dialogs;

/// <summary>
/// Asks a parent to agree to the terms and the privacy policy, and records that they did. The choice of adverts is
/// shown only: agreeing always takes back the consent to use personal data for adverts.
/// </summary>
public sealed class ConsentDialog : Component
{
    public const string CONSENT_AGREEMENT = "CONSENT_AGREEMENT";

    /// <summary>How long the dialog lingers, hidden, once the parent has agreed.</summary>
    public const float Linger = 1;

    /// <summary>Below the parents' overlays, so that the parental gate and the privacy statement open over it.</summary>
    private const int Order = 34;

    private static readonly Vector2 Size = new(1300, 820);

    /// <summary>Called once the parent has agreed.</summary>
    public Action? action { get; set; }

    public required SceneObject panel { get; init; }

    /// <summary>Whether the agreement is ticked; it starts ticked once it is recorded.</summary>
    public required TickBox privacyPolicy { get; init; }

    public required TickBox personalized { get; init; }

    public required TickBox nonPersonalized { get; init; }

    /// <summary>Of the two choices, the one that is ticked and the one that is not.</summary>
    public required TickBox currentOn { get; set; }

    public required TickBox currentOff { get; set; }

    public required Label privacyPolicyText { get; init; }

    public required Label readAndAgree { get; init; }

    public required Label confirm { get; init; }

    public required Label termsConditions { get; init; }

    public required Button confirmButton { get; init; }

    public static bool IsConsentAgreed => Preferences.Has(CONSENT_AGREEMENT);

    /// <summary>Opens the dialog over the open screen.</summary>
    public static ConsentDialog Open()
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Consent PrivacyPolicy", Order);
        var panel = canvas.Child("Panel");
        panel.AddShade(0.6f);
        var sheet = panel.AddSheet("Before you go on", Size, Palette.Grape, new Vector2(0, -30));
        var terms = sheet.AddText("", 42, new Vector2(0, 270), new Vector2(1100, 110));
        sheet.AddLink("Terms of Service", "Terms", new Vector2(-285, 145), 540).OnClick(OpenTermsLink);
        var link = sheet.AddLink("Privacy policy", "Privacy", new Vector2(285, 145), 540);
        sheet.AddText("Adverts:", 37, new Vector2(-450, 22), new Vector2(220, 60), TextAlignment.Left).Color =
            Overlays.Views.Dialogs.QuietInk;
        var personal = new TickBox(sheet, "Chosen for you", new Vector2(-80, 22), 430);
        var plain = new TickBox(sheet, "Not chosen for you", new Vector2(380, 22), 460);
        var agree = new TickBox(sheet, "", new Vector2(0, -110), 1120);
        var confirmButton = sheet.AddTextButton("Confirm", Palette.Leaf, new Vector2(0, -275), new Vector2(420, 120));
        plain.IsOn = true;
        var dialog = canvas.Add(new ConsentDialog
        {
            panel = panel,
            privacyPolicy = agree,
            personalized = personal,
            nonPersonalized = plain,
            currentOn = plain,
            currentOff = personal,
            privacyPolicyText = link.Object.FindAllInChildren<Label>().First(),
            readAndAgree = agree.Button.Object.FindAllInChildren<Label>().First(),
            confirm = confirmButton.Object.FindAllInChildren<Label>().First(),
            termsConditions = terms,
            confirmButton = confirmButton,
        });
        link.OnClick(dialog.OpenPrivacyPolicyLink);
        personal.Changed += () => dialog.OnToggleChanged(personal.IsOn);
        plain.Changed += () => dialog.OnToggleChanged(plain.IsOn);
        agree.Changed += dialog.ShowWhetherConfirmable;
        confirmButton.OnClick(dialog.AcceptedTermsAndConditions);
        return dialog;
    }

    /// <summary>Records the agreement, takes back the consent to personal adverts, tells the opener, and closes.</summary>
    public void AcceptedTermsAndConditions()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);

        // Only the key's presence is read: the value is the earliest date, not the moment of agreeing.
        Preferences.SetString(CONSENT_AGREEMENT, DateTime.MinValue.ToString("G", CultureInfo.CurrentCulture));
        Preferences.Save();
        Runtime.Platform.MobileAds.RevokeDataPrivacyConsent();
        action?.Invoke();
        panel.IsActive = false;
        After(Linger, Object.Destroy);
    }

    /// <summary>Opens the privacy policy: a page outside the app past the parental gate, or the app's own statement.</summary>
    public void OpenPrivacyPolicyLink()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        Links.OpenPrivacyPolicy();
    }

    /// <summary>The terms, which the parent agrees to as well, open the same way as the privacy policy.</summary>
    private static void OpenTermsLink()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        Links.OpenTerms();
    }

    /// <summary>Keeps exactly one of the two choices ticked, whichever of them was tapped.</summary>
    public void OnToggleChanged(bool newValue)
    {
        if (!newValue)
        {
            currentOn.IsOn = true;
        }
        else if (currentOff.IsOn)
        {
            (currentOn, currentOff) = (currentOff, currentOn);
            currentOff.IsOn = false;
        }
    }

    protected override void OnStart()
    {
        var texts = PluginManager.Instance.Localization;
        privacyPolicyText.Text = texts.GetText("privacy_policy", "Privacy Policy");
        termsConditions.Text = texts.GetText(
            "terms_of_service", "Please read our Terms of Service and Privacy Policy.");
        readAndAgree.Text = texts.GetText(
            "read_and_agree", "I have read and agree to the terms of service and privacy policy.");
        confirm.Text = texts.GetText("confirm", "Confirm");
        privacyPolicy.IsOn = IsConsentAgreed;
        ShowWhetherConfirmable();
    }

    private void ShowWhetherConfirmable() => confirmButton.IsInteractable = privacyPolicy.IsOn;
}
