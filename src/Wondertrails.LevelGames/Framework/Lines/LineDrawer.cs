namespace Wondertrails.LevelGames.Framework.Lines;

/// <summary>Stretches a line from a picture to the finger, and keeps the lines that it is told to keep.</summary>
public abstract class LineDrawer : Component
{
    private FingerLines lines = null!;
    private Connectable? drag;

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
        lines.Keep(startPoint.pin, endPoint.pin.Position);
        Effects.StarBurst(endPoint.pin.Position);
    }

    public void ClearLine() => lines.Clear();

    /// <summary>The finger has lifted on a picture.</summary>
    protected abstract void OnLineDrawn(Connectable startPoint, Connectable endPoint);

    protected override void OnCreate()
    {
        lines = Object.Add(new FingerLines { DragColor = DragColor, KeptColors = KeptColors });
        MinigameBase.OnNextLevelStart += ClearForLevel;
    }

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
            drag = startPoint;

            // The pin moves too, if the board is sliding.
            lines.Stretch(() => startPoint.pin.Position, startPoint.pin);
        }
        else if (Pointer.WentUp && drag is { } start)
        {
            Release(start);
        }

        if (drag is not null)
        {
            correctAnsAnim.Position = Pointer.WorldPosition;
        }
    }

    private static Connectable? PictureUnderPointer() =>
        Colliders.At(Pointer.WorldPosition)?.Object.Find<Connectable>();

    private void ClearForLevel(string game, int level) => ClearLine();

    private void Release(Connectable startPoint)
    {
        drag = null;
        lines.LetGo();
        correctAnsAnim.Stop();
        if (PictureUnderPointer() is { } endPoint)
        {
            OnLineDrawn(startPoint, endPoint);
        }

        startPoint.Collider.IsEnabled = !startPoint.IsConnected;
    }
}
