namespace Wondertrails.LevelGames.Framework;

/// <summary>A hand that traces a path a number of times, and then says that it has finished.</summary>
public sealed class TutorialFinger : Component
{
    private const float RestSeconds = 0.1f;

    private IReadOnlyList<Vector2> path = [];

    /// <summary>Raised after the last round of any finger.</summary>
    public static event Action? OnComplete;

    /// <summary>The hand's picture, below this object.</summary>
    public required SceneObject sprite { get; init; }

    /// <summary>Twice the pause between two rounds.</summary>
    public float moveDuration { get; init; } = 1;

    public int count { get; init; } = 2;

    /// <summary>How long one pass along the path takes.</summary>
    public float MoveDuration { get; set; } = 1.5f;

    /// <summary>The usual template.</summary>
    public static TutorialFinger Add(SceneObject parent)
    {
        var finger = parent.Child("Tutorial finger");
        return finger.Add(new TutorialFinger { sprite = Hand.Add(finger) });
    }

    /// <summary>Sets the route in world points; the first is the start.</summary>
    public void UpdatePath(IReadOnlyList<Vector2> route) => path = route;

    public void StartLoop() => StartRoutine(Rounds());

    /// <summary>Shows the hand, which a finger of no rounds leaves shown where it stands.</summary>
    private Routine Rounds()
    {
        sprite.IsActive = true;
        for (var round = 0; round < count && path.Count > 0; round++)
        {
            Position = path[0];
            sprite.IsActive = true;
            yield return Wait.For(Object.MoveAlong(path, MoveDuration).Eased(Ease.Linear));
            yield return Wait.Seconds(RestSeconds);
            sprite.IsActive = false;
            yield return Wait.Seconds(moveDuration / 2);
        }

        OnComplete?.Invoke();
    }
}
