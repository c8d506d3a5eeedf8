namespace Wondertrails.Kit.Widgets;

/// <summary>
/// Lines between the pins of two pictures: one that stretches from a pin to the finger while it is held, and the
/// lines that have been kept. Each is drawn just behind the pin it starts from.
/// </summary>
public sealed class FingerLines : Component
{
    public const float Width = 0.2f;

    /// <summary>How far behind its pin a line is drawn.</summary>
    private const int BehindPin = 4;

    private readonly List<SceneObject> kept = [];
    private (Func<Vector2> From, LineRenderer Line)? band;

    public Color DragColor { get; init; } = Palette.Orange;

    /// <summary>Kept lines take these in turn, so that the eye can follow them where they cross.</summary>
    public Color[] KeptColors { get; init; } = [Palette.Grape.Lip, Palette.Sky.Lip, Palette.Rose.Lip, Palette.Leaf.Lip];

    /// <summary>The lines kept so far.</summary>
    public int Count => kept.Count;

    /// <summary>Starts a line at a pin, which is asked again at every step, since it may move.</summary>
    public void Stretch(Func<Vector2> from, SpriteRenderer pin)
    {
        LetGo();
        band = (from, Draw(from(), Pointer.WorldPosition, DragColor, pin));
    }

    /// <summary>Takes away the line that follows the finger.</summary>
    public void LetGo()
    {
        band?.Line.Object.Destroy();
        band = null;
    }

    /// <summary>Leaves a line standing between two pins.</summary>
    public void Keep(SpriteRenderer from, Vector2 to) =>
        kept.Add(Draw(from.Position, to, KeptColors[kept.Count % KeptColors.Length], from).Object);

    public void Clear()
    {
        LetGo();
        kept.ForEach(line => line.Destroy());
        kept.Clear();
    }

    protected override void OnStep()
    {
        if (band is var (from, line))
        {
            line.Points[0] = from();
            line.Points[1] = Pointer.WorldPosition;
        }
    }

    private LineRenderer Draw(Vector2 from, Vector2 to, Color color, SpriteRenderer pin) =>
        Object.Child("Line").Add(new LineRenderer
        {
            Points = [from, to],
            Width = Width,
            Color = color,
            SortingLayer = pin.SortingLayer,
            SortingOrder = pin.SortingOrder - BehindPin,
        });
}
