namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>Boxes that stand on the ground: a crate with a sample, or a basket that only its sign names.</summary>
internal static class Bins
{
    /// <summary>The height of the picture around its row of cells, in world units.</summary>
    private const float Rim = 0.9f;

    /// <summary>A box for each x, of a row of cells, each box in the hue of its group.</summary>
    public static SortingBox[] Add(
        SceneObject parent, float[] xs, float y, int cells, float cell, float scale, bool hasSample)
    {
        var (width, height) = ((cells * cell + Rim) * Sprite.PixelsPerUnit, (cell + Rim) * Sprite.PixelsPerUnit);
        Func<Hue, Sprite> paint = hasSample ? hue => Crate(hue, width, height) : hue => Basket(width, height);
        var signY = cell / 2 + 1.9f;
        return Array.ConvertAll(xs, x => TrayParts.AddBox(
            parent.Child("Box", new Vector2(x, y)).Scaled(scale), paint, cells, cell, signY, hasSample));
    }

    /// <summary>A wooden crate painted in the group's hue, with a shadow under it.</summary>
    private static Sprite Crate(Hue hue, float width, float height) => Sprite.FromSvg("Crate", width, height + 30,
        Svg.Box(10, height - 4, width - 20, 30, 15, Palette.Ink.WithAlpha(0.14f))
        + Svg.Box(0, 0, width, height, 34, hue.Lip)
        + Svg.Box(0, 0, width, height - 14, 34, hue)
        + Svg.Box(22, 22, width - 44, height - 58, 22, hue.Tint)
        + Svg.Stroke($"M40,12H{width * 0.3f}", Color.White.WithAlpha(0.35f), 10));

    /// <summary>A woven basket; its sign, not its colour, tells the group.</summary>
    private static Sprite Basket(float width, float height)
    {
        var weave = Enumerable.Range(1, (int)(width / 60) - 1)
            .Select(i => Svg.Stroke($"M{i * 60},{height * 0.3f}V{height - 18}", Palette.Wood.Lip, 6));
        return Sprite.FromSvg("Basket", width, height + 30,
            Svg.Box(10, height - 4, width - 20, 30, 15, Palette.Ink.WithAlpha(0.14f))
            + Svg.Path($"M0,{height * 0.2f}H{width}L{width - 40},{height}H40Z", Palette.Wood.Lip)
            + Svg.Path($"M14,{height * 0.24f}H{width - 14}L{width - 50},{height - 14}H50Z", Palette.Wood)
            + string.Concat(weave)
            + Svg.Box(0, height * 0.14f, width, 34, 17, Palette.Wood.Lip));
    }
}
