/*
 * Builds the settings panel once and leaves it hidden. Add gives the panel and the two switches to
 * a Settings component on the root, then wires the taps: the switches and the close button call
 * that instance, while links and offers call static methods. What depends on RateUs.CanAsk is
 * decided here, a single time, and not again when the panel opens.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the settings: switches and small print on the left, the two offers on the right.</summary>
internal static class SettingsView
{
    /// <summary>
    /// Columns are centred this far left and right of the middle. With a width of 580, the right
    /// one runs from 20 to 600, which leaves 70 to the sheet's edge at 670.
    /// </summary>
    private const float Column = 310;
    private const float ColumnWidth = 580;

    private static readonly Vector2 Size = new(1340, 800);

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Settings");
        var panel = root.Child("Panel", Settings.Away);
        var sheet = panel.AddSheet("Settings", Size, Palette.Grape, new Vector2(0, -20));
        var settings = root.Add(new Settings
        {
            SettingPanelObj = panel,
            GameSounds = new SoundSwitch(sheet, "Sounds", Glyphs.Speaker, Palette.Sky, new Vector2(-Column, 215)),
            BG_Music = new SoundSwitch(sheet, "Music", Glyphs.Music, Palette.Rose, new Vector2(-Column, 47)),
        });
        settings.GameSounds.Button.OnClick(settings.SFX_Handle);
        settings.BG_Music.Button.OnClick(settings.Background_Music);
        sheet.AddLink("Terms of service", "Terms", new Vector2(-Column, -128), ColumnWidth).OnClick(Settings.TOS);
        sheet.AddLink("Privacy policy", "Privacy", new Vector2(-Column, -268), ColumnWidth).OnClick(Settings.PP);
        // Without a store page or an address to write to, there is nothing to rate with, and the workbook stands alone.
        AddOffer(sheet, "Free workbook", "Activities to print, sent by email", "Workbook", Palette.Sun,
            RateUs.CanAsk ? 140 : -20).OnClick(Settings.OnCLickWorkBook);
        // Offers are 290 high, so at 140 and -179 they leave a gap of 29 between them. The lone
        // workbook's -20 is the middle of the space that the pair fills.
        AddOffer(sheet, "Rate us", "Tell us how\nwe are doing", "Star", Palette.Teal, -179)
            .OnClick(Settings.OnRateUs).Object.IsActive = RateUs.CanAsk;
        // At -410 the button straddles the sheet's lower edge, which lies at -400.
        sheet.AddTextButton("Privacy options", Palette.Grape, new Vector2(0, -Size.Y / 2 - 10), new Vector2(440, 96))
            .Object.Add(new PrivacyOptionsButton());
        sheet.AddCloseButton(Size).OnClick(settings.OnSettingsBack);
        SavingWarning.Add(sheet, new Vector2(0, -Size.Y / 2 + 48));
        panel.IsActive = false;
    }

    /// <summary>
    /// The x is fixed to the right column, so callers choose only the height.
    /// </summary>
    private static Button AddOffer(SceneObject sheet, string title, string detail, string picture, Hue hue, float y) =>
        sheet.AddButton(title, new Vector2(Column, y), face =>
        {
            face.AddImage(Surfaces.Block(ColumnWidth, 290, new Hue(hue.Tint, hue.Face), radius: 36));
            face.AddImage(Dialogs.Picture(picture), new Vector2(-170, 5)).Fitted(200);
            face.AddText(title, 44, new Vector2(112, 52), new Vector2(320, 60), TextAlignment.Left);
            face.AddText(detail, 32, new Vector2(112, -30), new Vector2(320, 90), TextAlignment.Left).Color =
                Dialogs.QuietInk;
        });
}
