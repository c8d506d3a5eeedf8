namespace Wondertrails.Desktop.Rendering;

/// <summary>Keeps the textures of what was drawn lately, and lets the oldest go when they outgrow a budget.</summary>
internal sealed class RasterCache(IDrawTarget target, ILogSink log)
{
    /// <summary>What a raster is charged beyond its pixels, so that many tiny ones also meet the budget.</summary>
    private const int Overhead = 16 * 1024;

    /// <summary>A frame that needs more than one such part of the budget is the first of a scene.</summary>
    private const int NewSceneShare = 5;

    private readonly Dictionary<object, RasterSet> sets = [];
    private readonly List<(RasterSet Set, Raster Raster)> unpainted = [];
    private long frame;
    private long? newSceneFrame;

    public long Bytes { get; private set; }

    /// <summary>Whether the frame before this one painted a new scene, and so left much garbage.</summary>
    public bool FollowsNewScene => frame == newSceneFrame + 1;

    /// <summary>A raster for this frame. It has its texture after <see cref="PaintNew"/>.</summary>
    public Raster Request(object subject, Vector2 scale)
    {
        if (!sets.TryGetValue(subject, out var set))
        {
            sets[subject] = set = new RasterSet(subject);
        }

        if (set.Find(scale, frame) is not { } raster)
        {
            raster = set.Add(scale);
            unpainted.Add((set, raster));
        }

        raster.LastFrame = frame;
        return raster;
    }

    /// <summary>Paints all that this frame is the first to need, on every core: a new scene needs dozens.</summary>
    /// <param name="budget">Room is made first, so that the old scene and the new are not both held.</param>
    public void PaintNew(long budget)
    {
        if (unpainted.Count == 0)
        {
            return;
        }

        var needed = unpainted.Sum(each => each.Set.ExpectedBytes(each.Raster));
        EvictDownTo(budget - needed);
        if (needed > budget / NewSceneShare)
        {
            newSceneFrame = frame;
        }

        Parallel.ForEach(unpainted.ToLookup(each => each.Set, each => each.Raster).ToArray(), Paint);
        foreach (var (_, raster) in unpainted)
        {
            raster.Upload(target);
            Bytes += raster.Bytes + Overhead;
        }

        unpainted.Clear();
    }

    public void EndFrame(long budget)
    {
        EvictDownTo(budget);
        frame++;
    }

    public void Clear()
    {
        foreach (var set in sets.Values)
        {
            set.Dispose();
        }

        sets.Clear();
        Bytes = 0;
    }

    private void Paint(IGrouping<RasterSet, Raster> rasters)
    {
        try
        {
            foreach (var raster in rasters)
            {
                rasters.Key.Paint(raster);
            }
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, $"Something could not be drawn and is left out: {fault}");
        }
    }

    /// <summary>Never evicts what this frame shows.</summary>
    private void EvictDownTo(long budget)
    {
        while (Bytes > budget && Oldest() is var (set, raster))
        {
            Evict(set, raster);
        }
    }

    private (RasterSet, Raster)? Oldest()
    {
        (RasterSet Set, Raster Raster)? oldest = null;
        foreach (var each in sets.Values)
        {
            foreach (var candidate in each.Rasters)
            {
                if (candidate.LastFrame < (oldest?.Raster.LastFrame ?? frame))
                {
                    oldest = (each, candidate);
                }
            }
        }

        return oldest;
    }

    private void Evict(RasterSet set, Raster raster)
    {
        Bytes -= raster.Bytes + Overhead;
        raster.Dispose();
        set.Rasters.Remove(raster);
        if (set.Rasters.Count == 0)
        {
            sets.Remove(set.Subject);
            set.Dispose();
        }
    }
}
