namespace Wondertrails.Explore.Host;

/// <summary>The tutorial hand, which shows a drag again and again until the game hides it.</summary>
public sealed class HandInstructionHandler : Component
{
    private SceneObject? handInstruction;
    private Vector2 from;
    private Vector2 to;
    private float duration;

    public static HandInstructionHandler Instance { get; private set; } = null!;

    public required Template<SceneObject> handInstructionTemplate { get; init; }

    /// <summary>Sets the two ends of the drag in the world and its seconds. Nothing moves yet.</summary>
    public void SetValues(Vector2 from, Vector2 to, float duration) =>
        (this.from, this.to, this.duration) = (from, to, duration);

    public void StartTween()
    {
        Show();
        handInstruction!.Position = from;
        handInstruction.MoveTo(to, duration).Then(StartTween);
    }

    public void Show()
    {
        handInstruction ??= handInstructionTemplate.Instantiate();
        handInstruction.IsActive = true;
    }

    /// <summary>Hides the hand, and stops every tween of the app where it stands: the game's own too.</summary>
    public void Hide()
    {
        handInstruction?.IsActive = false;
        Tweens.KillAll();
    }

    protected override void OnStart()
    {
        Instance = this;
        Hide();
    }
}
