namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the prompt to rate the app.</summary>
internal static class RateUsView
{
    private static readonly Vector2 Size = new(1000, 680);

    /// <summary>The words under the title speak only of the ways this copy offers.</summary>
    public static string Invitation(bool canRate, bool canWrite) => (canRate, canWrite) switch
    {
        (true, true) => "Grown-ups, your rating helps other families find us, and your ideas make the games better.",
        (true, false) => "Grown-ups, your rating helps other families find us.",
        _ => "Grown-ups, your ideas make the games better.",
    };

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Rate us");
        var shade = root.AddShade(0);
        var popup = root.Child("Popup").Scaled(0);
        var sheet = popup.AddSheet("Rate us", Size, Palette.Orange, new Vector2(-200, -20));
        Robot.Add(popup.AddWorldSpot(new Vector2(540, -385), scale: 1.15f));
        sheet.AddImage(Dialogs.Picture("FiveStars"), new Vector2(0, 155));
        sheet.AddLabel("Enjoying Wondertrails?", 58, new Vector2(0, 10));
        sheet.AddText(Invitation(RateUs.CanRate, RateUs.CanWrite), 34, new Vector2(0, -85), new Vector2(820, 100)).Color = Dialogs.QuietInk;

        var prompt = root.Add(new RateUs { PopUp = popup, PopUpBG = shade });
        // Only what this copy can do is offered: a store page to rate on, an address to write to.
        var button = new Vector2(390, 116);
        var side = RateUs.CanRate && RateUs.CanWrite ? 215 : 0;
        var feedback = sheet.AddTextButton("Feedback", Palette.Sky, new Vector2(-side, -225), button);
        feedback.OnClick(prompt.SendEmail).Object.IsActive = RateUs.CanWrite;
        var rate = sheet.AddTextButton("Rate", Palette.Leaf, new Vector2(side, -225), button);
        rate.OnClick(prompt.onRatingButtonClick).Object.IsActive = RateUs.CanRate;
        sheet.AddCloseButton(Size).OnClick(prompt.ClosePopUp);
        popup.IsActive = shade.Object.IsActive = false;
    }
}
