namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the welcome that asks for the terms to be accepted.</summary>
internal static class TermsView
{
    private static readonly Vector2 Size = new(1140, 760);

    public static void Add(SceneObject canvas)
    {
        var popup = canvas.Child("Popup");
        popup.AddShade(0.75f);
        var sheet = popup.AddSheet("Welcome!", Size, Palette.Grape, new Vector2(170, -20));
        popup.AddHost(new Vector2(-620, -415));
        sheet.AddText(
            "Grown-ups, before the adventure begins, please take a moment to read how Wondertrails works.",
            42, new Vector2(0, 215), new Vector2(980, 140));
        sheet.AddLink("Terms of service", "Terms", new Vector2(-255, 62), 490).OnClick(() => BehindGate(Links.OpenTerms));
        sheet.AddLink("Privacy policy", "Privacy", new Vector2(255, 62), 490)
            .OnClick(() => BehindGate(Links.OpenPrivacyPolicy));

        var terms = canvas.Add(new ToggleBtnManager
        {
            privacyPopUp = popup,
            ToggleBtn = new TickBox(
                sheet, "I accept the terms of service and the privacy policy.", new Vector2(0, -90), 940),
            ContinueBtn = sheet.AddTextButton("Continue", Palette.Leaf, new Vector2(0, -250), new Vector2(440, 124)),
        });
        terms.ToggleBtn.Changed += terms.toggleButtonUpdate;
        terms.ContinueBtn.OnClick(terms.continueBtnClick);
        popup.IsActive = false;
    }

    /// <summary>A child may be the first to open the app, and these links lead out of it.</summary>
    private static void BehindGate(Action openLink)
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        ParentalGateHandler.Instance.ShowParentalGate(openLink, autoClearBlockerImage: true);
    }
}
