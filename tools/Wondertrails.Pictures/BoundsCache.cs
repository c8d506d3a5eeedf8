/*
 * Finds the rectangle that a drawing's visible pixels cover, in the drawing's own units, and keeps
 * the results in a text file. The constructor reads the file, Of looks a drawing up by the hash of
 * its SVG or measures it, and Save writes everything back. Nothing reaches the disk until Save is
 * called. Of may be called from several threads at once.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Wondertrails.Pictures;

/// <summary>Measures what a drawing really covers, and remembers it between runs because that takes a render.</summary>
internal sealed class BoundsCache
{
    private const int ProbeSide = 512;
    private const byte FaintestAlpha = 8;

    /// <summary>The share of the probe given to the canvas: the rest catches corners that a turn swings out.</summary>
    private const float CanvasShare = 0.66f;

    private readonly string path;
    private readonly ConcurrentDictionary<string, SKRect> known = [];

    public BoundsCache(string path)
    {
        this.path = path;
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            // A line that does not split into exactly five parts is skipped, and its drawing is
            // simply measured again.
            if (line.Split(' ') is [var key, var left, var top, var right, var bottom])
            {
                known[key] = new SKRect(float.Parse(left), float.Parse(top), float.Parse(right), float.Parse(bottom));
            }
        }
    }

    /// <summary>
    /// A changed drawing gets a new key, so its old entry is never used for it. Two threads may
    /// measure the same drawing at once, but one result is kept.
    /// </summary>
    public SKRect Of(Drawing drawing)
    {
        var key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(drawing.ToSvg())));
        return known.GetOrAdd(key, _ => Measure(drawing));
    }

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Written beside the target under the process id and then moved, so that two runs do not
        // share a draft and a reader does not meet a half-written file.
        var draft = $"{path}.{Environment.ProcessId}";
        File.WriteAllLines(draft, known.Select(each =>
            $"{each.Key} {each.Value.Left} {each.Value.Top} {each.Value.Right} {each.Value.Bottom}"));
        File.Move(draft, path, overwrite: true);
    }

    private static SKRect Measure(Drawing drawing)
    {
        using var probe = new SKBitmap(ProbeSide, ProbeSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        drawing.Fitted(drawing.Canvas, ProbeSide, ProbeSide, CanvasShare).Draw(canvas);

        var pixels = probe.GetPixelSpan();
        // Starts inside out, so that the first visible pixel sets all four sides. Right and bottom
        // are exclusive.
        int left = ProbeSide, top = ProbeSide, right = 0, bottom = 0;
        for (var index = 0; index < ProbeSide * ProbeSide; index++)
        {
            if (pixels[index * 4 + 3] >= FaintestAlpha)
            {
                var (y, x) = Math.DivRem(index, ProbeSide);
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        if (right == 0)
        {
            throw new PictureException("it draws nothing, so it cannot fill its canvas");
        }

        // Drawing units per probe pixel. For a 100 by 100 drawing this is 100 / 337.92, about
        // 0.296, so a left edge at pixel 87 maps to (87 - 256) * 0.296 + 50, about 0.
        var unit = Math.Max(drawing.Width, drawing.Height) / (ProbeSide * CanvasShare);
        return SKRect.Create(
            (left - ProbeSide / 2) * unit + drawing.Width / 2,
            (top - ProbeSide / 2) * unit + drawing.Height / 2,
            (right - left) * unit,
            (bottom - top) * unit);
    }
}
