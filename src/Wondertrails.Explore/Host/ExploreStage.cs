namespace Wondertrails.Explore.Host;

/// <summary>What all explore scenes share: one camera, the sound service, and the order of their overlays.</summary>
public static class ExploreStage
{
    /// <summary>The same in every scene, so that a button's place in the world is its place in the game.</summary>
    public const float HalfHeight = 7.68f;

    /// <summary>How much further down than the stage a window taller than 16:9 reaches, so that a board can stand on
    /// its floor; 0 in a wider window.</summary>
    public static float BelowStage => Math.Max(0, (Camera.Main.Shown.Height / 2) - HalfHeight);

    /// <summary>The Kit's hand and effects are drawn for a nearer camera.</summary>
    public const float KitScale = 1.4f;

    // Above the shell's back button and below its doors.
    internal const int PopupOrder = 31;
    internal const int DialogOrder = 32;
    internal const int ZoomOrder = 40;
    internal const int BlockerOrder = 41;

    internal static void SetUp(Scene scene)
    {
        Camera.AddTo(scene, HalfHeight);
        AudioHandler.AddTo(scene);
    }

    /// <summary>Gives a scene its own back button, where the shell's stands on other screens.</summary>
    internal static Button AddBackButton(Scene scene) =>
        Canvas.AddOverlay(scene, "Back", BackButton.CanvasOrder).AddBackButton();
}
