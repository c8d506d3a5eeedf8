namespace Wondertrails.LevelGames.Matching.TopView;

/// <summary>A thing from above and from the side: two pictures of 300 by 200 that share the thing's name.</summary>
internal sealed record Views(Sprite Top, Sprite Side)
{
    private const float Ground = 184;

    /// <summary>A drawn thing. The drawings are in coral wherever a level may choose the colour.</summary>
    public static Views Of(string thing, Hue hue)
    {
        return new Views(Painted("Top"), Painted("Side"));

        Sprite Painted(string view)
        {
            var drawing = Content.Sprite($"TopView/{thing}{view}").Picture;
            var svg = drawing.Svg
                .Replace($"{Palette.Coral.Face}", $"{hue.Face}", StringComparison.OrdinalIgnoreCase)
                .Replace($"{Palette.Coral.Lip}", $"{hue.Lip}", StringComparison.OrdinalIgnoreCase);
            return new Sprite($"{thing} {hue}", new Picture(svg, drawing.Size));
        }
    }

    /// <summary>A stacking toy, from its widest ring up.</summary>
    public static Views Rings(params Hue[] hues)
    {
        var height = 138f / hues.Length;
        float Radius(int i) => 90 - 68f * i / hues.Length;
        var top = hues.Select((hue, i) =>
            Svg.Circle(150, 100, Radius(i), hue.Lip) + Svg.Circle(150, 100, Radius(i) - 4, hue));
        var side = hues.Select((hue, i) =>
            Slab(150, Ground - height * (i + 1), Radius(i) * 2, height, height / 2, hue));
        var peg = Svg.Box(143, 30, 14, 30, 0, Palette.Wood.Lip) + Svg.Circle(150, 26, 16, Palette.Wood);
        return Drawn(
            $"Rings {string.Join(' ', hues)}",
            string.Concat(top) + Svg.Circle(150, 100, 16, Palette.Wood),
            peg + string.Concat(side));
    }

    /// <summary>Piles of cubes in a row, each from the ground up. From above only the last of each shows.</summary>
    public static Views Cubes(params Hue[][] piles)
    {
        const float edge = 78;
        float Middle(int pile) => 150 + (pile - (piles.Length - 1) / 2f) * edge;
        string Cube(int pile, float top, Hue hue) => Slab(Middle(pile), top, edge, edge, 10, hue);
        var side = piles.SelectMany((pile, i) => pile.Select((hue, n) => Cube(i, Ground - edge * (n + 1), hue)));
        return Drawn(
            $"Cubes {string.Join(", ", piles.Select(pile => string.Join(' ', pile)))}",
            string.Concat(piles.Select((pile, i) => Cube(i, 100 - edge / 2, pile[^1]))),
            string.Concat(side));
    }

    private static string Slab(float middle, float top, float width, float height, float corner, Hue hue) =>
        Svg.Box(middle - width / 2, top, width, height, corner, hue.Lip)
        + Svg.Box(middle - width / 2 + 4, top + 4, width - 8, height - 8, corner - 4, hue)
        + Svg.Stroke($"M{middle - width / 2 + 18} {top + 13}h16", Color.White.WithAlpha(0.45f), 6);

    private static Views Drawn(string name, string top, string side) =>
        new(Sprite.FromSvg(name, 300, 200, top), Sprite.FromSvg(name, 300, 200, side));
}
