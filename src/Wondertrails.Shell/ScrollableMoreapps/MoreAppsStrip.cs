namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>The look of the strip of other apps: a pale pill below the home screen's cards, keeping to the bottom edge.</summary>
public static class MoreAppsStrip
{
    /// <summary>Where the strip rests on the stage, clear of the cards above it.</summary>
    public static readonly Vector2 Place = new(0, -462);

    public const string Name = "More apps strip";

    public const float Tile = 94;

    public const float Gap = 18;

    public const int MostShown = 8;

    private const float Height = 116;

    /// <summary>How far below its place the strip waits, out of sight, before it slides up.</summary>
    private const float Below = 260;

    private static readonly Vector2 Window = new(MostShown * (Tile + Gap) - Gap, Tile + 8);

    /// <summary>Adds the strip, hidden until the feed's apps are in it.</summary>
    public static MoresappScrollManager AddTo(SceneObject canvas)
    {
        var place = Anchor.ToNearestEdge(canvas.Child(Name, Place));
        var strip = place.Child("Strip", new Vector2(0, -Below));
        var panel = strip.Child("Panel");
        panel.IsActive = false;
        var pill = panel.Child("Pill").Add(new Image());
        var scroll = ScrollView.Add(panel, Vector2.Zero, Window, Window);
        return strip.Add(new MoresappScrollManager
        {
            m_moreAppPanel = panel,
            m_moreAppTemplate = AppButton,
            m_contentTransform = scroll,
            Arrange = (scroll, buttons) => Arrange(pill, scroll, buttons),
        });
    }

    /// <summary>Lines the buttons up, centred when they are fewer than fill the window, else scrolling sideways.</summary>
    private static void Arrange(Image pill, ScrollView scroll, IReadOnlyList<Button> buttons)
    {
        var width = Math.Max(buttons.Count * (Tile + Gap) - Gap, 0);
        var shown = Math.Min(width, Window.X);
        pill.Sprite = Surfaces.Pill(shown + 56, Height, Palette.Paper);
        scroll.Size = new Vector2(shown, Window.Y);
        scroll.ContentSize = new Vector2(width, Window.Y);
        scroll.IsElastic = true;
        foreach (var (i, button) in buttons.Index())
        {
            button.Object.LocalPosition = new Vector2(i * (Tile + Gap) + Tile / 2, -Window.Y / 2);
        }
    }

    /// <summary>One app: its icon and button, its installed mark first among its children, and a rounded frame.</summary>
    private static Button AppButton(SceneObject content)
    {
        var app = content.Child("App");
        app.Add(new Image { Size = new Vector2(Tile) });
        var button = app.Add(new Button());
        var mark = app.Child("Installed", new Vector2(Tile * 0.36f, -Tile * 0.36f));
        mark.Add(new Image { Sprite = Surfaces.Disc(40, Palette.Leaf.Face), SortingOrder = 2 });
        mark.Child("Tick").Add(new Image { Sprite = Glyphs.Check, Size = new Vector2(28), Color = Palette.Paper, SortingOrder = 3 });
        IconFrame.Over(app, Tile);
        return button;
    }
}
