/*
 * Builds a single popup, hidden at first, whose heading and body labels are handed to a Statement
 * component on the root for it to fill. Both OK and the close button call its CloseOverlay.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the app's own terms or privacy statement: a heading, paragraphs and a button to close.</summary>
internal static class StatementView
{
    private static readonly Vector2 Size = new(1500, 880);

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Statement");
        var popup = root.Child("Popup");
        popup.AddShade(0.88f);
        // Put together by hand rather than with AddSheet, which returns the sheet and not the
        // heading's label that Statement needs. The tab's width is fixed too, so it does not
        // follow the heading's length.
        var sheet = popup.Child("Sheet", new Vector2(0, -30));
        sheet.AddImage(Surfaces.Panel(Size.X, Size.Y, Palette.Grape));
        var heading = sheet.AddTab(Statement.TermsHeading, 640, Size, Palette.Grape);
        var statement = root.Add(new Statement
        {
            Popup = popup,
            popupRT = sheet,
            Heading = heading,
            Body = sheet.AddText("", 36, new Vector2(0, 60), new Vector2(Size.X - 180, 560), TextAlignment.Left),
        });
        sheet.AddTextButton("OK", Palette.Leaf, new Vector2(0, -Size.Y / 2 + 110), new Vector2(320, 116))
            .OnClick(statement.CloseOverlay);
        sheet.AddCloseButton(Size).OnClick(statement.CloseOverlay);
        popup.IsActive = false;
    }
}
