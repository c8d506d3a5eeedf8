namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>The pencil that leaps to the child's finger, and stands beside the card between two strokes.</summary>
public sealed class Pencil : Component
{
    private const float pencilRotationAngle = 45;
    private const float PickUpSeconds = 0.1f;
    private const float PutBackSeconds = 0.2f;

    private Vector2 pencilOrgPos;
    private Tween? pickUp;
    private Tween? putBack;

    private Vector2 OutOfSight => pencilOrgPos - new Vector2(0, Camera.Main.HalfHeight);

    /// <summary>Leaps to the finger, from beside the card or from half-way back to it.</summary>
    public void PickUp(Vector2 point)
    {
        putBack?.Kill();
        pickUp = new Sequence(this)
            .Append(Object.RotateTo(pencilRotationAngle, PickUpSeconds))
            .Join(Object.MoveTo(point, PickUpSeconds));
    }

    public void Follow(Vector2 point)
    {
        if (pickUp is not { IsActive: true })
        {
            Position = point;
        }
    }

    public Tween PutBack()
    {
        pickUp?.Kill();
        return putBack = new Sequence(this)
            .Append(Object.RotateTo(0, PutBackSeconds))
            .Join(Object.MoveTo(pencilOrgPos, PutBackSeconds));
    }

    public void PutAway(float seconds) => Object.MoveTo(OutOfSight, seconds);

    protected override void OnStart()
    {
        pencilOrgPos = Position;
        Position = OutOfSight;
    }
}
