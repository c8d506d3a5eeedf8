namespace Wondertrails.Desktop.Rendering;

/// <summary>Draws a draw list, in a window or without a display, with everything rasterised for its size.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Textures are kept up to the size of this many screenfuls.</summary>
    private const int ScreensOfTextures = 5;

    private const long SmallestBudget = 16 << 20;

    /// <summary>Shows where nothing is drawn, as beyond the backdrops of a window of an unusual shape.</summary>
    public static readonly Color Beyond = Color.Hex("#3B2E5A");

    private readonly IDrawTarget target;
    private readonly RasterCache cache;
    private readonly QuadList quadList;
    private readonly StillLayer stillLayer = new();

    internal Renderer(IDrawTarget target, ILogSink log)
    {
        this.target = target;
        cache = new RasterCache(target, log);
        quadList = new QuadList(cache);
    }

    public long TextureBytes => cache.Bytes;

    /// <summary>Quads drawn in the last frame, a composed layer counting as one.</summary>
    public int QuadsDrawn { get; private set; }

    /// <summary>How many times a run of things that stood still has been composed into one texture.</summary>
    public int Compositions => stillLayer.Compositions;

    /// <summary>Draws the list and presents it.</summary>
    public void Draw(DrawList list)
    {
        var output = target.Begin(Beyond);
        var viewport = new Viewport(output.Width, output.Height);
        var screenBytes = (long)(viewport.Area.Width * viewport.Area.Height) * sizeof(uint);
        var budget = Math.Max(SmallestBudget, ScreensOfTextures * screenBytes);
        var quads = quadList.Build(list, viewport);
        cache.PaintNew(budget);

        var (run, mustCompose) = stillLayer.Plan(list.Items, output);
        var (first, end) = run.Start.Value < run.End.Value
            ? (run.Start.Value == 0 ? 0 : quadList.Ends[run.Start.Value - 1], quadList.Ends[run.End.Value - 1])
            : (0, 0);
        if (mustCompose)
        {
            var layer = target.BeginLayer(output);
            DrawQuads(quads[first..end]);
            target.EndLayer();
            stillLayer.Keep(layer, output);
        }

        QuadsDrawn = 0;
        DrawQuads(quads[..first]);
        if (stillLayer.Texture is { } composed && first < end)
        {
            target.DrawLayer(composed);
            QuadsDrawn++;
        }

        DrawQuads(quads[end..]);

        target.Present();
        if (cache.FollowsNewScene)
        {
            Heaps.GiveBack();
        }

        cache.EndFrame(budget);
    }

    /// <summary>Lets every texture go; they are made again as they are needed.</summary>
    public void ForgetTextures()
    {
        stillLayer.Forget();
        cache.Clear();
    }

    public void Dispose()
    {
        ForgetTextures();
        target.Dispose();
    }

    private void DrawQuads(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            var part = quad.Part.Intersect(quad.Raster?.Bounds ?? Rect.Unit);
            var clip = new Rect(Vector2.Round(quad.Clip.Min), Vector2.Round(quad.Clip.Max));
            if (part is { Width: > 0, Height: > 0 } && clip is { Width: > 0, Height: > 0 })
            {
                target.Draw((quad with { Part = part, Clip = clip }).Snapped());
                QuadsDrawn++;
            }
        }
    }
}
