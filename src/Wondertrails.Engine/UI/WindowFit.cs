namespace Wondertrails.Engine.UI;

/// <summary>Fits an element to the window's shape while it is enabled, and again when that changes.</summary>
public abstract class WindowFit : Component
{
    private static readonly List<WindowFit> live = [];

    internal static void RefitAll()
    {
        foreach (var fit in live)
        {
            fit.Refit();
        }
    }

    /// <summary>Puts what was fitted for the window's previous shape right for the present one.</summary>
    private protected abstract void Refit();

    protected override void OnEnable()
    {
        live.Add(this);
        Refit();
    }

    protected override void OnDisable() => live.Remove(this);
}

/// <summary>
/// Keeps an element as far from an edge or a corner of the window as its place is from that of the stage; an element
/// without one keeps to the stage.
/// </summary>
public sealed class Anchor : WindowFit
{
    private Vector2 shift;

    /// <summary>On each axis -1, 0 or 1: the left edge, neither or the right; the bottom, neither or the top.</summary>
    public required Vector2 Edge { get; init; }

    /// <summary>Keeps an element to the window's edge or corner nearest to where it stands on the stage.</summary>
    public static SceneObject ToNearestEdge(SceneObject element)
    {
        var place = element.LocalPosition / (Screen.Size / 2);
        element.Add(new Anchor { Edge = new(Side(place.X), Side(place.Y)) });
        return element;

        // The outer third of the stage is near an edge.
        static float Side(float place) => MathF.Abs(place) > 1f / 3 ? MathF.Sign(place) : 0;
    }

    private protected override void Refit()
    {
        // The margin is in screen units, and the element may stand in a world or on a scaled sheet. A sheet that is
        // shrunk to nothing, to grow in, is taken to be of its usual size: one unit to a screen unit.
        var toScreen = (Object.Parent?.WorldMatrix ?? Matrix3x2.Identity) * Screen.ViewOf(Object);
        var perUnit = new Vector2(toScreen.X.Length(), toScreen.Y.Length());
        var wanted = Edge * Screen.Margin / (perUnit.X * perUnit.Y > 0 ? perUnit : Vector2.One);
        Object.LocalPosition += wanted - shift;
        shift = wanted;
    }
}

/// <summary>
/// Grows a sheet by as much as the window reaches beyond the stage, so that one of the stage's size covers the window.
/// </summary>
public sealed class Fill : WindowFit
{
    private Vector2 growth;

    /// <summary>Takes the change of size.</summary>
    public required Action<Vector2> Grow { get; init; }

    /// <summary>1 on each axis along which it grows; a list that scrolls down grows only down, for instance.</summary>
    public Vector2 Along { get; init; } = Vector2.One;

    /// <summary>Makes a sheet cover the whole window whatever its shape.</summary>
    public static Image Window(Image sheet)
    {
        sheet.Object.Add(new Fill { Grow = change => sheet.Size += change });
        return sheet;
    }

    /// <summary>Makes a list that scrolls up and down as tall as the window.</summary>
    public static ScrollView WindowHeight(ScrollView list)
    {
        list.Object.Add(new Fill { Grow = change => list.Size += change, Along = Vector2.UnitY });
        return list;
    }

    private protected override void Refit()
    {
        var wanted = 2 * Screen.Margin * Along;
        Grow(wanted - growth);
        growth = wanted;
    }
}
