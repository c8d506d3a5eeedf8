namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>Stretches a line from a picture to the finger, judges it at the release, and keeps the right ones.</summary>
public sealed class LineConnector : Component
{
    private const float LineWidth = 0.2f;

    private readonly List<SceneObject> lines = [];
    private (Connectable Start, LineRenderer Line)? drag;

    /// <summary>Raised after each right line.</summary>
    public static event Action? OnLineConnect;

    /// <summary>Raised after each line that ended on a wrong picture.</summary>
    public event Action? Refused;

    public required ParticleEmitter correctAnsAnim { get; init; }

    public void ClearLine()
    {
        lines.ForEach(line => line.Destroy());
        lines.Clear();
    }

    protected override void OnCreate() => MinigameBase.OnNextLevelStart += ClearForLevel;

    protected override void OnDestroy() => MinigameBase.OnNextLevelStart -= ClearForLevel;

    protected override void OnStep()
    {
        if (!MinigameBase.IsAnimationDone)
        {
            return;
        }

        if (Pointer.WentDown && PictureUnderPointer() is { } startPoint)
        {
            startPoint.Collider.IsEnabled = false;
            correctAnsAnim.Play();
            drag = (startPoint, DrawLine(startPoint, Pointer.WorldPosition, Palette.Orange));
        }
        else if (Pointer.WentUp && drag is var (start, rubberBand))
        {
            drag = null;
            rubberBand.Object.Destroy();
            correctAnsAnim.Stop();
            Judge(start, PictureUnderPointer());
            start.Collider.IsEnabled = !start.IsConnected;
        }

        if (drag is var (_, line))
        {
            line.Points[1] = correctAnsAnim.Position = Pointer.WorldPosition;
        }
    }

    private static Connectable? PictureUnderPointer() => Colliders.At(Pointer.WorldPosition)?.Object.Find<Connectable>();

    private void ClearForLevel(string game, int level) => ClearLine();

    private void Judge(Connectable startPoint, Connectable? endPoint)
    {
        if (endPoint is null)
        {
            return;
        }

        if (startPoint.inverted == endPoint.inverted || startPoint.Index != endPoint.ConnectionId)
        {
            AudioManager.Instance.PlayOneShot(RightWrongSFX.Wrong3);
            Refused?.Invoke();
            return;
        }

        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
        startPoint.Connect();
        endPoint.Connect();
        lines.Add(DrawLine(startPoint, endPoint.pin.Position, Palette.Leaf).Object);
        Effects.StarBurst(endPoint.pin.Position);
        OnLineConnect?.Invoke();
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
