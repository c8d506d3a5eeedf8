/*
 * Turns a PanelInfo into one panel of the list. SetUp splits the categories into rows, takes zoom
 * and width from the first row, draws the ground, and then has SetTitle fill the heading and
 * AddButton make each game's button. Places are measured from the middle of the panel's top, with
 * lower ones at negative y. Each button carries a ButtonClick that holds the names of its template
 * and game.
 */
using Wondertrails.Explore.Games;

namespace Wondertrails.Explore.Menu;

/// <summary>Lays out one panel of the explore list: a heading, and game buttons in rows of five.</summary>
internal static class PanelHandler
{
    private const int ButtonsInRow = 5;
    private const float SlotWidth = 292;
    private const float RowHeight = 300;

    /// <summary>A panel with a short row has room to show its buttons larger, up to this.</summary>
    private const float MostZoom = 1.35f;

    private const float Padding = 26;

    /// <summary>The heading straddles the top edge of the panel's ground.</summary>
    private const float TitleHeight = 104;

    private const float TitleWidth = 520;

    private static readonly Vector2 CardSize = new(272, 276);
    private static readonly Vector2 PictureSize = new(248, 194);

    /// <summary>Fills a panel downwards from its object, the middle of its top, and returns its height.</summary>
    public static float SetUp(SceneObject panel, PanelInfo panelInfo, Hue hue)
    {
        var rows = panelInfo.categories.Chunk(ButtonsInRow).ToArray();
        // Chunk fills each row but the last, so the first is the longest and sets the zoom for
        // them all. At least one category is needed, as an empty panel has no first row.
        var columns = rows[0].Length;
        // Four buttons get 5 / 4 = 1.25, which makes their row as wide as a full one; three would
        // get 1.67 and are held at 1.35.
        var zoom = MathF.Min(MostZoom, (float)ButtonsInRow / columns);
        var width = MathF.Max(columns * SlotWidth * zoom + 2 * Padding, TitleWidth + 5 * Padding);
        // Two rows at zoom 1 give 104 + 600 + 39 = 743; of the 39, 13 lie above the rows and 26
        // below.
        var height = TitleHeight + rows.Length * RowHeight * zoom + Padding * 1.5f;
        var groundHeight = height - TitleHeight / 2;
        // With a height of 743 the ground is 691 tall and centred at -397.5, so it reaches from
        // -52, the heading's middle, down to -743.
        panel.AddImage(Ground(width, groundHeight, hue), new Vector2(0, groundHeight / 2 - height));
        var heading = panel.Child("Heading", new Vector2((TitleWidth - width) / 2 + 2.5f * Padding, -TitleHeight / 2));
        SetTitle(heading, panelInfo, hue);
        foreach (var (i, row) in rows.Index())
        {
            var middle = new Vector2(0, -TitleHeight - Padding / 2 - (i + 0.5f) * RowHeight * zoom);
            // The line is scaled as a whole, so the slots and cards inside it keep their unscaled
            // measures.
            var line = panel.Child($"Row{i + 1}", middle).Scaled(zoom);
            foreach (var (category, at) in row.Zip(Layout.Row(row.Length, SlotWidth)))
            {
                AddButton(line, category, hue, at);
            }
        }

        return height;
    }

    private static Sprite Ground(float width, float height, Hue hue) => Sprite.FromSvg("Ground", width, height,
        Svg.Box(0, 0, width, height, 60, Palette.Paper.WithAlpha(0.55f))
        + Svg.Box(8, 8, width - 16, height - 16, 52, Color.Lerp(hue.Face, Palette.Paper, 0.25f)));

    private static void SetTitle(SceneObject heading, PanelInfo panelInfo, Hue hue)
    {
        heading.AddImage(Surfaces.Pill(TitleWidth, 88));
        var title = heading.AddLabel(panelInfo.title, 50, new Vector2(40, 2));
        (title.Color, title.Box) = (Color.Lerp(hue.Lip, Palette.Ink, 0.4f), new Vector2(TitleWidth - 150, 76));
        var badge = new Vector2(32 - TitleWidth / 2, 4);
        heading.AddImage(Surfaces.Pill(120, 120), badge);
        heading.AddImage(Surfaces.Disc(104, hue.Tint), badge);
        heading.AddImage(Content.Sprite("Explore/Kinds/" + panelInfo.emblem), badge).Fitted(80);
    }

    private static void AddButton(SceneObject panel, CategoryInfo category, Hue hue, Vector2 at)
    {
        var button = panel.AddButton(ExploreGames.ListName(category.templateName, category.gameName), at, face =>
        {
            // This gives y = 29, which leaves 12 above the picture, as much as on either side of
            // it.
            var pictureAt = new Vector2(0, (CardSize.Y - PictureSize.Y) / 2 - 12);
            face.AddImage(Surfaces.Card(CardSize.X, CardSize.Y, radius: 38));
            face.AddImage(Surfaces.Plate(PictureSize.X, PictureSize.Y, 28, hue.Tint), pictureAt);
            face.AddImage(Content.Sprite("Explore/ButtonImages/" + category.imgName), pictureAt)
                .FitInto(PictureSize - new Vector2(8));
            face.AddLabel(category.categoryName, 38, new Vector2(0, 36 - CardSize.Y / 2))
                .Box = new Vector2(PictureSize.X - 8, 50);
        });
        var click = new ButtonClick { templateName = category.templateName, gameName = category.gameName };
        button.OnClick(button.Object.Add(click).OnClick);
    }
}
