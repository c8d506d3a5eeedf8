namespace Wondertrails.Engine.Input;

/// <summary>Where a window, or the playtest rig, reports input. Positions are in screen space.</summary>
public static class InputQueue
{
    /// <summary>The farthest that a held pointer moves in one step: less than any cell or wall is wide.</summary>
    private const float Stride = 16;

    private const int MostStridesInOneMove = 160;

    private static readonly List<InputSample> taken = [];
    private static readonly List<InputSample> queued = [];
    private static InputSample latest;

    public static void PointerDown(Vector2 position)
    {
        PointerUp(latest.Position);
        Enqueue(new InputSample(position, IsHeld: true));
    }

    public static void PointerMove(Vector2 position)
    {
        if (!latest.IsHeld)
        {
            latest = new InputSample(position, IsHeld: false);
            return;
        }

        var from = latest.Position;
        var strides = Math.Min((int)MathF.Ceiling(Vector2.Distance(from, position) / Stride), MostStridesInOneMove);
        for (var i = 1; i <= strides; i++)
        {
            Enqueue(new InputSample(Vector2.Lerp(from, position, (float)i / strides), IsHeld: true));
        }
    }

    /// <summary>Ends the press, if there is one. A host also calls this when it loses the focus.</summary>
    public static void PointerUp(Vector2 position)
    {
        if (latest.IsHeld)
        {
            PointerMove(position);
            Enqueue(new InputSample(position, IsHeld: false));
        }
    }

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public static void Wheel(float notches) => queued.Add(latest with { Wheel = notches });

    public static void KeyDown(Key key) => queued.Add(latest with { Key = key });

    /// <summary>Typed or pasted text.</summary>
    public static void Text(string text) => queued.Add(latest with { Text = text });

    /// <summary>One sample for each step that is needed now; always at least one.</summary>
    internal static List<InputSample> TakeSamples()
    {
        taken.Clear();
        taken.AddRange(queued);
        queued.Clear();
        if (taken.Count == 0)
        {
            taken.Add(latest);
        }

        return taken;
    }

    private static void Enqueue(InputSample sample)
    {
        latest = sample;
        queued.Add(sample);
    }
}
