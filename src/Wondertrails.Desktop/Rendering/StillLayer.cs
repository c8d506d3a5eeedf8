using SkiaSharp;

namespace Wondertrails.Desktop.Rendering;

/// <summary>
/// A long run of things in the draw list that stands still, composed once into a texture and then drawn as one, such
/// as a grid of cards or a board in front of which only small things move. Software GL pays for every quad it draws.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    /// <summary>Fewer are quicker drawn one by one than through a layer over the whole output.</summary>
    public const int FewestItems = 24;

    private readonly Dictionary<DrawItem, int> placesBefore = [];
    private DrawItem[] before = [];
    private DrawItem[] candidate = [];
    private DrawItem[] composed = [];
    private SKSizeI size;

    /// <summary>The composed run, while it is still shown.</summary>
    public IDisposable? Texture { get; private set; }

    /// <summary>How many times a run has been composed.</summary>
    public int Compositions { get; private set; }

    /// <summary>
    /// The run of items that the layer stands for in this frame, and whether it has to be composed first: a run is
    /// composed once it has stood still for three frames, so that nothing that merely pauses costs a composition.
    /// </summary>
    public (Range Run, bool MustCompose) Plan(ReadOnlySpan<DrawItem> items, SKSizeI output)
    {
        var run = LongestStillRun(items);
        before = items.ToArray();
        if (Texture is not null && output != size)
        {
            Forget();
        }

        var shown = items[run];
        if (shown.Length < FewestItems)
        {
            candidate = [];
            return default;
        }

        if (Texture is not null && shown.SequenceEqual(composed))
        {
            return (run, false);
        }

        var isSteady = shown.SequenceEqual(candidate);
        candidate = shown.ToArray();
        return isSteady ? (run, true) : default;
    }

    /// <summary>Holds the texture of the run that the plan asked for.</summary>
    public void Keep(IDisposable texture, SKSizeI output)
    {
        Texture?.Dispose();
        (Texture, composed, size) = (texture, candidate, output);
        Compositions++;
    }

    public void Forget()
    {
        Texture?.Dispose();
        (Texture, composed, candidate) = (null, [], []);
    }

    public void Dispose() => Forget();

    /// <summary>The longest run, with nothing ambient and no line in it, that the last frame showed alike.</summary>
    private Range LongestStillRun(ReadOnlySpan<DrawItem> items)
    {
        placesBefore.Clear();
        for (var i = before.Length - 1; i >= 0; i--)
        {
            placesBefore[before[i]] = i;
        }

        var (best, start, last) = (default(Range), 0, -2);
        for (var i = 0; i <= items.Length; i++)
        {
            var place = i < items.Length && items[i] is { IsAmbient: false, Kind: not DrawKind.Line } item
                && placesBefore.TryGetValue(item, out var found) ? found : -1;
            if (place < 0 || place != last + 1)
            {
                if (i - start > best.End.Value - best.Start.Value)
                {
                    best = start..i;
                }

                start = place < 0 ? i + 1 : i;
            }

            last = place;
        }

        return best;
    }
}
