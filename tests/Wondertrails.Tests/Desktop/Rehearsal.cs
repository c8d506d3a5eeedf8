using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Tests.Desktop;

/// <summary>
/// A walk made in the rig, to be made again in the real window, which must then show the same screens.
/// </summary>
internal sealed class Rehearsal(TestApp app) : IDisposable
{
    /// <summary>Clouds drift and the robot sways, so no two pictures of a screen are quite the same.</summary>
    private const double MostDifference = 0.12;

    /// <summary>What is left of an entrance once a screen can be recognised.</summary>
    private const int SettlingMilliseconds = 1000;

    private readonly OffscreenDisplay display = new(RealWindow.Width, RealWindow.Height, app.Log);
    private readonly List<Action<RealWindow>> steps = [];

    /// <summary>Lets the screen come to rest, and will wait for the window to show it.</summary>
    public void See(string what)
    {
        app.Wait(2);
        var frame = new DrawList();
        frame.Capture();
        using var picture = display.Draw(frame);
        var expected = new Screenshot(picture.Width, picture.Pixels);
        steps.Add(window =>
        {
            Eventually.True(() => window.Screenshot().DifferenceFrom(expected) < MostDifference, what);
            Thread.Sleep(SettlingMilliseconds);
        });
    }

    public void Tap(string name) => Tap(Director.FindNamed(name)!);

    public void Tap(Spot spot)
    {
        app.Tap(spot);
        var (x, y) = RealWindow.PixelOf(spot);
        steps.Add(window => window.Click(x, y));
    }

    public void Perform(RealWindow window) => steps.ForEach(step => step(window));

    public void Dispose() => display.Dispose();
}
