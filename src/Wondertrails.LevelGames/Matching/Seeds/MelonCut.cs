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
        "M4 70A96 96 0 0 0 196 70Z", "M13 70A87 87 0 0 0 187 70Z", "M20 70A80 80 0 0 0 180 70Z",
        seeds => seeds <= 3 ? Rows(106, seeds) : Rows(91, seeds / 2 + 1, (seeds - 1) / 2));

    /// <summary>Up to six seeds, in a pile.</summary>
    public static readonly MelonCut Wedge = new(
        "M100 8 180 150Q100 210 20 150Z", "M100 8 175 141Q100 198 25 141Z", "M100 8 171 134Q100 188 29 134Z",
        seeds => seeds switch
        {
            <= 2 => Rows(112, seeds),
            <= 5 => Rows(95, seeds / 2, (seeds + 1) / 2),
            _ => Rows(68, 1, 2, 3),
        });

    /// <summary>Up to ten seeds in a ring, which is harder to count since it has no first one.</summary>
    public static readonly MelonCut Round = new(Disc(88), Disc(79), Disc(72), seeds =>
        Layout.Ring(seeds, radius: 28 + seeds * 2.4f).Select(at => new Vector2(100 + at.X, 100 - at.Y)));

    public Sprite With(int seeds, Color flesh) => Sprite.FromSvg($"{seeds} seeds", 200, 200,
        Svg.Path(Skin, Palette.Leaf.Lip) + Svg.Path(Rind, Color.Hex("#DDF7C4")) + Svg.Path(Flesh, flesh)
        + string.Concat(Places(seeds).Select(Seed)));

    private static string Disc(int r) => $"M{100 - r} 100a{r} {r} 0 0 0 {2 * r} 0a{r} {r} 0 0 0 {-2 * r} 0Z";

    private static IEnumerable<Vector2> Rows(float top, params int[] counts) =>
        counts.SelectMany((count, row) => Layout.Row(count, spacing: 28, new Vector2(100, top + row * 32)));

    private static string Seed(Vector2 at) =>
        Svg.Path($"M{at.X:0.#} {at.Y - 13:0.#}c4 4 8.5 11 8.5 16a8.5 8.5 0 0 1-17 0c0-5 4.5-12 8.5-16Z", Palette.Ink)
        + Svg.Circle(at.X - 3, at.Y + 2, 1.8f, Palette.Paper.WithAlpha(0.6f));
}
