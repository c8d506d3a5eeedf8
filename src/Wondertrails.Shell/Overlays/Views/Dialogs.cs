namespace Wondertrails.Shell.Overlays.Views;

/// <summary>The parts that the parents' dialogs share.</summary>
public static class Dialogs
{
    /// <summary>Ink, softened for what is said in passing.</summary>
    public static readonly Color QuietInk = Color.Lerp(Palette.Ink, Palette.Paper, 0.25f);

    /// <summary>A framed sheet of paper with a heading on its upper edge.</summary>
    public static SceneObject AddSheet(
        this SceneObject parent, string heading, Vector2 size, Hue hue, Vector2 at = default)
    {
        var sheet = parent.Child(heading, at);
        sheet.AddImage(Surfaces.Panel(size.X, size.Y, hue));
        sheet.AddTab(heading, heading.Length * 32 + 170, size, hue);
        return sheet;
    }

    /// <summary>The tab with the heading, on the upper edge of a sheet of the given size.</summary>
    public static Label AddTab(this SceneObject sheet, string heading, float width, Vector2 size, Hue hue)
    {
        var edge = new Vector2(0, size.Y / 2 - 4);
        sheet.AddImage(Surfaces.Block(width, 116, hue, radius: 44), edge);
        var title = sheet.AddTitle(heading, 60, edge + new Vector2(0, 5));
        title.Outline = hue.Lip;
        return title;
    }

    /// <summary>The round button on the top right corner of a sheet of the given size.</summary>
    public static Button AddCloseButton(this SceneObject sheet, Vector2 size) =>
        sheet.AddRoundButton(Glyphs.Close, Palette.Coral, size / 2 - new Vector2(24), diameter: 116);

    /// <summary>A paragraph that wraps in a box.</summary>
    public static Label AddText(
        this SceneObject parent, string text, float size, Vector2 at, Vector2 box,
        TextAlignment alignment = TextAlignment.Center)
    {
        var label = parent.AddLabel(text, size, at);
        (label.Box, label.Alignment) = (box, alignment);
        return label;
    }

    /// <summary>Shades the whole window, and keeps taps from whatever lies below.</summary>
    public static Image AddShade(this SceneObject parent, float darkness)
    {
        var shade = new Image { Size = Screen.Size, Color = Palette.Ink.WithAlpha(darkness) };
        return Fill.Window(parent.Child("Shade").Add(shade));
    }

    /// <summary>A row that leads to a page outside the app.</summary>
    public static Button AddLink(this SceneObject parent, string text, string picture, Vector2 at, float width) =>
        parent.AddButton(text, at, face =>
        {
            face.AddImage(Surfaces.Block(width, 112, new Hue(Palette.Mist, Palette.Haze), radius: 32));
            face.AddImage(Picture(picture), new Vector2(70 - width / 2, 5)).Fitted(68);
            face.AddText(text, 36, new Vector2(28, 5), new Vector2(width - 196, 60), TextAlignment.Left);
            face.AddImage(Glyphs.Next, new Vector2(width / 2 - 42, 5)).Fitted(44).Color = Palette.Grape;
        });

    public static Sprite Picture(string name) => Content.Sprite($"Parents/{name}");
}
