namespace Wondertrails.Tests.Shell.Overlays;

/// <summary>What the tests of the overlays look at.</summary>
internal static class OverlayState
{
    /// <summary>Asserts the stack, bottom first, and that the screen is dimmed just while it holds any.</summary>
    public static void AssertOpen(params UIOverlayBase[] overlays)
    {
        var stack = UIOverlayHandler.instance;
        Assert.Equal(overlays, stack.activeOverlays);
        Assert.Equal(
            overlays.Length > 0 ? (true, 0.75f) : (false, 0),
            (stack.Dimmer.BlockerImage.IsLive, stack.Dimmer.BlockerImage.Alpha));
    }
}
