using System.Diagnostics;
using SkiaSharp;
using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Tests.Desktop;

/// <summary>
/// A walk made in the rig, to be made again in the real window, which must then show the same screens.
/// </summary>
internal sealed class Rehearsal(TestApp app) : IDisposable
{
    /// <summary>Clouds drift and the robot sways, so no two pictures of a screen are quite the same.</summary>
    private const double MostDifference = 0.12;

    /// <summary>
    /// A list that the window scrolled comes to rest a few pixels from where the rig's did, and a game deals at random.
    /// </summary>
    private const double MostDifferenceOfALikeScreen = 0.35;

    /// <summary>How much of what is about to be tapped may look otherwise than at rest, as a cloud drifts behind it.</summary>
    private const double MostDifferenceAtTap = 0.05;

    /// <summary>How much of the square around a tap must change, in the rig, for the change to tell that it took.</summary>
    private const double LeastVisibleEffect = 0.02;

    /// <summary>Half the side of the square around a tap that must be at rest before the click.</summary>
    private const int TapReach = 24;

    /// <summary>How far around a tap its effect is looked for: a tick box's tick and the button it enables.</summary>
    private static readonly SKSizeI EffectReach = new(400, 100);

    /// <summary>How long the rig lets a tap show its effect.</summary>
    private const float EffectSeconds = 0.5f;

    /// <summary>How long a click may go unanswered before it is taken for lost and made again.</summary>
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(3);

    private readonly OffscreenDisplay display = new(RealWindow.Width, RealWindow.Height, app.Log);
    private readonly List<Action<RealWindow>> steps = [];

    /// <summary>Lets the screen come to rest, and will wait for the window to show it.</summary>
    public void See(string what) => See(what, MostDifference);

    /// <summary>Lets the screen come to rest, and will wait for the window to show much the same.</summary>
    public void SeeAlike(string what) => See(what, MostDifferenceOfALikeScreen);

    private void See(string what, double mostDifference)
    {
        app.Wait(2);
        var expected = Look();
        steps.Add(window => Eventually.True(() => window.Screenshot().DifferenceFrom(expected) < mostDifference, what));
    }

    public void Tap(string name) => Tap(Director.FindNamed(name)!);

    /// <summary>
    /// Taps, and will click the window there once what is tapped has come to rest in it as here; and again, if the
    /// click goes unanswered while the window still plays the screen's entrance, however slowly a busy machine lets it.
    /// </summary>
    public void Tap(Spot spot)
    {
        var (x, y) = RealWindow.PixelOf(spot);
        var around = SKRectI.Create(x - TapReach, y - TapReach, 2 * TapReach, 2 * TapReach);
        var near = SKRectI.Create(x - EffectReach.Width, y - EffectReach.Height, 2 * EffectReach.Width,
            2 * EffectReach.Height);
        var atRest = Look();
        app.Tap(spot);
        app.Wait(EffectSeconds);
        var effect = Look().DifferenceFrom(atRest, near);
        steps.Add(window =>
        {
            Eventually.True(() => window.Screenshot().DifferenceFrom(atRest, around) < MostDifferenceAtTap, $"{spot}");
            if (effect < LeastVisibleEffect)
            {
                window.Click(x, y);
                return;
            }

            bool HasAnswered() => window.Screenshot().DifferenceFrom(atRest, near) > effect / 2;
            Eventually.True(() =>
            {
                window.Click(x, y);
                var clicked = Stopwatch.StartNew();
                while (!HasAnswered() && clicked.Elapsed < AnswerPatience)
                {
                    Thread.Sleep(20);
                }

                return HasAnswered();
            }, $"an answer to a click at {spot}");
        });
    }

    private Screenshot Look()
    {
        var frame = new DrawList();
        frame.Capture();
        using var picture = display.Draw(frame);
        return new Screenshot(picture.Width, picture.Pixels);
    }

    /// <summary>
    /// Taps where the window may show the screen a little otherwise than the rig, as a list it scrolled or a game it
    /// dealt: it clicks there once the window's screen has come to rest.
    /// </summary>
    public void TapAtRest(string name)
    {
        var spot = (Spot)Director.FindNamed(name)!;
        app.Tap(spot);
        var (x, y) = RealWindow.PixelOf(spot);
        steps.Add(window =>
        {
            window.WaitUntilSettled();
            window.Click(x, y);
        });
    }

    /// <summary>Strokes the list that holds the target until the target is near its middle, as the rig does.</summary>
    public void ScrollTo(SceneObject target)
    {
        var strokes = new List<(Spot From, Spot To)>();
        void Stroke() => strokes.Add((new Spot(Pointer.Position), new Spot(Pointer.Position)));
        void Track() => strokes[^1] = (strokes[^1].From, new Spot(Pointer.Position));
        var before = Pointer.IsHeld;
        app.Stepped += Follow;
        try
        {
            app.ScrollTo(target);
        }
        finally
        {
            app.Stepped -= Follow;
        }

        foreach (var (from, to) in strokes)
        {
            steps.Add(window => window.Stroke(RealWindow.PixelOf(from), RealWindow.PixelOf(to)));
        }

        void Follow()
        {
            if (Pointer.IsHeld && !before)
            {
                Stroke();
            }
            else if (Pointer.IsHeld)
            {
                Track();
            }

            before = Pointer.IsHeld;
        }
    }

    /// <summary>Something that only the window does, at this point of the walk.</summary>
    public void Then(Action<RealWindow> step) => steps.Add(step);

    public void Perform(RealWindow window) => steps.ForEach(step => step(window));

    public void Dispose() => display.Dispose();
}
