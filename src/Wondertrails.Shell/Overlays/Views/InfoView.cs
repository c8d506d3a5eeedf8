/*
 * Builds the message popup once, hidden, with its text empty until InfoPopup is given something to
 * say. The component sits on the root, outside the popup that is switched off, and both OK and the
 * close button end in its CloseOverlay.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the popup for messages.</summary>
internal static class InfoView
{
    private static readonly Vector2 Size = new(920, 580);

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Info");
        var popup = root.Child("Popup");
        popup.AddShade(0.88f);
        var sheet = popup.AddSheet("Good to know", Size, Palette.Sky, new Vector2(0, -20));
        sheet.AddImage(Dialogs.Picture("Idea"), new Vector2(0, 135)).Fitted(150);
        var info = root.Add(new InfoPopup
        {
            Popup = popup,
            popupRT = sheet,
            infoText = sheet.AddText("", 42, new Vector2(0, -25), new Vector2(780, 160)),
        });
        sheet.AddTextButton("OK", Palette.Leaf, new Vector2(0, -182), new Vector2(320, 116)).OnClick(info.CloseOverlay);
        sheet.AddCloseButton(Size).OnClick(info.CloseOverlay);
        popup.IsActive = false;
    }
}
