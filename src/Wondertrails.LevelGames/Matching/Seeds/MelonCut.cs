namespace Wondertrails.LevelGames.Matching.Seeds;

/// <summary>A way to cut a watermelon, on a square of 200 picture pixels.</summary>
/// <param name="Skin">The outline of the whole piece.</param>
/// <param name="Rind">The outline without the skin.</param>
/// <param name="Flesh">The outline without the rind.</param>
/// <param name="Places">Where so many seeds lie.</param>
internal sealed record MelonCut(string Skin, string Rind, string Flesh, Func<int, IEnumerable<Vector2>> Places)
{
    /// <summary>Up to nine seeds, in rows of at most five.</summary>
    public static readonly MelonCut Slice = new(
        "M4 62A96 114 0 0 0 196 62Z", "M12 62A88 106 0 0 0 188 62Z", "M18 62A82 100 0 0 0 182 62Z",
        seeds => seeds <= 3 ? Rows(104, seeds) : Rows(87, seeds / 2 + 1, (seeds - 1) / 2));

    /// <summary>Up to six seeds, in a pile.</summary>
    public static readonly MelonCut Wedge = new(
        "M100 8 180 150Q100 210 20 150Z", "M100 8 175 141Q100 198 25 141Z", "M100 8 171 134Q100 188 29 134Z",
        seeds => seeds switch
        {
            <= 2 => Rows(112, seeds),
            <= 5 => Rows(92, seeds / 2, (seeds + 1) / 2),
            _ => Rows(63, 1, 2, 3),
        });

    /// <summary>Up to ten seeds; more than six are a row of five and the rest.</summary>
    public static readonly MelonCut Round = new(Disc(94), Disc(86), Disc(80), seeds => seeds switch
    {
        <= 3 => Rows(100, seeds),
        <= 6 => Rows(82, seeds / 2, (seeds + 1) / 2),
        _ => Rows(82, 5, seeds - 5),
    });

    public Sprite With(int seeds, Color flesh) => Sprite.FromSvg($"{seeds} seeds", 200, 200,
        Svg.Path(Skin, Palette.Leaf.Lip) + Svg.Path(Rind, Color.Hex("#DDF7C4")) + Svg.Path(Flesh, flesh)
        + string.Concat(Places(seeds).Select(Seed)));

    private static string Disc(int r) => $"M{100 - r} 100a{r} {r} 0 0 0 {2 * r} 0a{r} {r} 0 0 0 {-2 * r} 0Z";

    private static IEnumerable<Vector2> Rows(float top, params int[] counts) =>
        counts.SelectMany((count, row) => Layout.Row(count, spacing: 28, new Vector2(100, top + row * 37)));

    private static string Seed(Vector2 at) =>
        Svg.Path($"M{at.X:0.#} {at.Y - 17:0.#}c5 5 11 15 11 22a11 11 0 0 1-22 0c0-7 6-17 11-22Z", Palette.Ink)
        + Svg.Circle(at.X - 4, at.Y + 3, 2.4f, Palette.Paper.WithAlpha(0.6f));
}
