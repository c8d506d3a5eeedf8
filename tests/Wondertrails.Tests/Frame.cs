namespace Wondertrails.Tests;

/// <summary>What the running app would draw.</summary>
internal static class Frame
{
    public static DrawList Now()
    {
        var frame = new DrawList();
        frame.Capture();
        return frame;
    }
}
