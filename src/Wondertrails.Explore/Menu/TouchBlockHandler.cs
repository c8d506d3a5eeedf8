namespace Wondertrails.Explore.Menu;

/// <summary>Swallows every touch from the start of a move or a request until its end lifts the block.</summary>
public sealed class TouchBlockHandler : Component
{
    public static TouchBlockHandler Instance { get; private set; } = null!;

    public required SceneObject TouchBlockPanel { get; init; }

    public void BlockTouch(bool status) => TouchBlockPanel.IsActive = status;

    public bool IsTouchEnabled() => !TouchBlockPanel.IsActive;

    internal static void AddTo(Scene scene)
    {
        var panel = Canvas.AddOverlay(scene, "Touch blocker", ExploreStage.BlockerOrder);
        Fill.Window(panel.Add(new Image { Size = Screen.Size, Color = Color.Clear }));
        panel.IsActive = false;
        scene.Add(new TouchBlockHandler { TouchBlockPanel = panel });
    }

    /// <summary>The event at the end of a clip.</summary>
    internal static void Release() => Instance.BlockTouch(false);

    protected override void OnCreate() => Instance = this;
}
