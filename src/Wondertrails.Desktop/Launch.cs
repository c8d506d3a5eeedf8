using System.Diagnostics;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Desktop;

/// <summary>Shortens and measures the way to the first frame.</summary>
internal static class Launch
{
    /// <summary>Uses what the first scenes' pictures use.</summary>
    private const string SampleDrawing = """
        <linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
        <clipPath id="c"><rect width="8" height="8" rx="2"/></clipPath>
        <g clip-path="url(#c)" transform="matrix(1 0 0 1 0 0) rotate(5)" opacity=".5">
          <path d="M0 0q4 4 8 0c0 2 0 4 0 8a2 2 0 0 1-4 0z" fill="url(#g)" stroke="#000" stroke-linecap="round"/>
          <circle r="4"/><ellipse rx="4" ry="2"/>
        </g>
        """;

    public static TimeSpan Age
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }

    /// <summary>The rasteriser's first use is slow, so other cores get that done while the window opens.</summary>
    public static void WarmUp()
    {
        Rehearse(() => Sprite.FromSvg("Sample", 8, 8, SampleDrawing).Picture);
        Rehearse(() => new TextBlock("A", Font.Title, Vector2.One, TextAlignment.Center, Color.White, Color.Black, 1));
    }

    private static void Rehearse(Func<object> subject) => Task.Run(() =>
    {
        using var artwork = Artwork.Of(subject());
        artwork.Paint(8, 8).Dispose();
    });
}
