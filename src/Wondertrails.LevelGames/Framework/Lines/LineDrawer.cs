namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>Stretches a line from a picture to the finger, and keeps the lines that it is told to keep.</summary>
public abstract class LineDrawer : Component
{
    private const float LineWidth = 0.2f;

    private readonly List<SceneObject> lines = [];
    private (Connectable Start, LineRenderer Line)? drag;

    public required ParticleEmitter correctAnsAnim { get; init; }

    public Color DragColor { get; init; } = Palette.Orange;

    /// <summary>Kept lines take these in turn, so that the eye can follow them where they cross.</summary>
    public Color[] KeptColors { get; init; } = [Palette.Grape.Lip, Palette.Sky.Lip, Palette.Rose.Lip, Palette.Leaf.Lip];

    protected abstract bool TakesInput { get; }

    /// <summary>Counts a right line on both of its pictures, and leaves it standing between their pins.</summary>
    public void Join(Connectable startPoint, Connectable endPoint)
    {
        startPoint.Connect();
        endPoint.Connect();
        lines.Add(DrawLine(startPoint, endPoint.pin.Position, KeptColors[lines.Count % KeptColors.Length]).Object);
        Effects.StarBurst(endPoint.pin.Position);
    }

    public void ClearLine()
    {
        lines.ForEach(line => line.Destroy());
        lines.Clear();
    }

    /// <summary>The finger has lifted on a picture.</summary>
    protected abstract void OnLineDrawn(Connectable startPoint, Connectable endPoint);

    protected override void OnCreate() => MinigameBase.OnNextLevelStart += ClearForLevel;

    protected override void OnDestroy() => MinigameBase.OnNextLevelStart -= ClearForLevel;

    protected override void OnStep()
    {
        if (!TakesInput)
        {
            return;
        }

        if (Pointer.WentDown && PictureUnderPointer() is { } startPoint)
        {
            startPoint.Collider.IsEnabled = false;
            correctAnsAnim.Play();
            drag = (startPoint, DrawLine(startPoint, Pointer.WorldPosition, DragColor));
        }
        else if (Pointer.WentUp && drag is var (start, rubberBand))
        {
            Release(start, rubberBand);
        }

        if (drag is var (from, line))
        {
            // The pin moves too, if the board is sliding.
            line.Points[0] = from.pin.Position;
            line.Points[1] = correctAnsAnim.Position = Pointer.WorldPosition;
        }
    }

    private static Connectable? PictureUnderPointer() =>
        Colliders.At(Pointer.WorldPosition)?.Object.Find<Connectable>();

    private void ClearForLevel(string game, int level) => ClearLine();

    private void Release(Connectable startPoint, LineRenderer rubberBand)
    {
        drag = null;
        rubberBand.Object.Destroy();
        correctAnsAnim.Stop();
        if (PictureUnderPointer() is { } endPoint)
        {
            OnLineDrawn(startPoint, endPoint);
        }

        startPoint.Collider.IsEnabled = !startPoint.IsConnected;
    }

    private LineRenderer DrawLine(Connectable from, Vector2 to, Color color) =>
        Object.Child("Line").Add(new LineRenderer
        {
            Points = [from.pin.Position, to],
            Width = LineWidth,
            Color = color,
            SortingLayer = from.pin.SortingLayer,
            SortingOrder = from.pin.SortingOrder - 4,
        });
}
