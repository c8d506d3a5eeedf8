/*
 * Turns a text block into artwork centred vertically on the origin. Set picks the typeface, lets
 * Fit wrap and shrink the text, places each line and records the result through Draw. Fit changes
 * the size of the very font it is handed, so Set reads pitch, baseline and margin from that font
 * only afterwards.
 */
using SkiaSharp;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Desktop.Rendering;

/// <summary>Breaks a text block into lines, shrinks it into its box and records its letters as outlines.</summary>
internal static class Typesetter
{
    /// <summary>How many units of the artwork make one font size.</summary>
    public const float Em = 100;

    private const float LinePitch = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.1f;

    /// <summary>Room around the lines for accents, tails and overhangs, in font sizes.</summary>
    private const float Margin = 0.3f;

    private static readonly SKTypeface Title = Load("Fredoka.ttf");
    private static readonly SKTypeface Reading = Load("Andika.ttf");

    public static Artwork Set(TextBlock block)
    {
        using var font = new SKFont(block.Font == Font.Title ? Title : Reading, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        var box = block.Box * Em;
        var lines = box == default ? [.. block.Text.Split('\n')] : Fit(block.Text, font, box);

        // The share of a line's width that lies left of the anchor. In a box 400 wide,
        // right-aligned text ends at x = 200 and left-aligned text begins at -200.
        var lean = block.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        var anchor = (lean - 0.5f) * box.X;
        var pitch = LinePitch * font.Size;
        // Centres the span from the top of the first line's capitals to the last baseline on y =
        // 0, with y growing downwards.
        var firstBaseline = (font.Metrics.CapHeight - (lines.Count - 1) * pitch) / 2;
        // The query is lazy: the paths are made when the recording callback spreads it, so the
        // font must still be alive then.
        var outlines = lines.Select((line, row) =>
            font.GetTextPath(line, new SKPoint(anchor - lean * font.MeasureText(line), firstBaseline + row * pitch)));

        var size = new Vector2(lines.Max(line => font.MeasureText(line)), lines.Count * pitch);
        var margin = new Vector2(2 * (Margin + block.OutlineWidth) * font.Size);
        var bounds = Rect.Around(new Vector2(anchor + (0.5f - lean) * size.X, 0), size + margin);
        return Artwork.Record(bounds, canvas => Draw(canvas, [.. outlines], block, font.Size));
    }

    private static void Draw(SKCanvas canvas, List<SKPath> lines, TextBlock block, float fontSize)
    {
        // Every outline goes down before any fill, or one line's outline could cover its
        // neighbour's letters.
        if (block.OutlineWidth > 0)
        {
            // Doubled because a stroke straddles its path, and the fill then hides the inner half.
            using var edge = Pens.Round(block.Outline.ToSkia(), 2 * block.OutlineWidth * fontSize);
            lines.ForEach(line => canvas.DrawPath(line, edge));
        }

        using var fill = Pens.Solid(block.Fill.ToSkia());
        foreach (var line in lines)
        {
            canvas.DrawPath(line, fill);
            line.Dispose();
        }
    }

    /// <summary>Makes the font smaller until the wrapped text fits. A box without a height limits only width.</summary>
    private static List<string> Fit(string text, SKFont font, Vector2 box)
    {
        while (true)
        {
            var lines = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, font, box.X)).ToList();
            var height = (1 + (lines.Count - 1) * LinePitch) * font.Size;
            var fits = (box.Y == 0 || height <= box.Y) && lines.All(line => font.MeasureText(line) <= box.X);
            // Gives up just below a tenth of the starting size, after 45 shrinks at most, with
            // lines that may still overflow.
            if (fits || font.Size < SmallestShrink * Em)
            {
                return lines;
            }

            font.Size *= ShrinkStep;
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            // A word wider than the box stays whole on a line of its own, which makes Fit shrink
            // the font.
            if (line is not null && font.MeasureText($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line ?? "";
    }

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(ContentLibrary.Folder, "Fonts", file));
}
