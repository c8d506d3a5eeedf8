namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the welcome that asks for the terms to be accepted.</summary>
internal static class TermsView
{
    private static readonly Vector2 Size = new(1100, 620);

    public static void Add(SceneObject canvas)
    {
        var popup = canvas.Child("Popup");
        popup.AddShade(0.15f);

        // Low and to the right, so that the landing screen's logo and robot do the welcoming.
        var sheet = popup.AddSheet("Welcome!", Size, Palette.Grape, new Vector2(250, -185));
        sheet.AddText(
            "Grown-ups, before the adventure begins, please take a moment to read how Wondertrails works.",
            38, new Vector2(0, 178), new Vector2(960, 110));
        sheet.AddLink("Terms of service", "Terms", new Vector2(-255, 48), 490)
            .OnClick(() => Read(Links.OpenTerms));
        sheet.AddLink("Privacy policy", "Privacy", new Vector2(255, 48), 490)
            .OnClick(() => Read(Links.OpenPrivacyPolicy));

        var terms = canvas.Add(new ToggleBtnManager
        {
            privacyPopUp = popup,
            ToggleBtn = new TickBox(
                sheet, "I accept the terms of service\nand the privacy policy.", new Vector2(0, -78), 900),
            ContinueBtn = sheet.AddTextButton("Continue", Palette.Leaf, new Vector2(0, -205), new Vector2(440, 116)),
        });
        terms.ToggleBtn.Changed += terms.toggleButtonUpdate;
        terms.ContinueBtn.OnClick(terms.continueBtnClick);
        popup.IsActive = false;
    }

    /// <summary>A page outside the app lies behind the gate, since a child may be the first to open the app.</summary>
    private static void Read(Action open)
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        open();
    }
}
