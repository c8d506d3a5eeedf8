using System.Diagnostics;
using Wondertrails.Desktop.Windowing;
using Wondertrails.Playtest.Tours;

namespace Wondertrails.Playtest.Commands;

/// <summary>Plays in a real window, drawing every frame as the app does, and says what it cost.</summary>
internal sealed class Bench : IDisposable
{
    private const float RestSeconds = 2;

    private readonly Window window = Window.Open(new RecordedLog(), waitsForDisplay: false)
        ?? throw new PlaytestFailure("the bench needs a display");

    private readonly DrawList frame = new();
    private bool isShown;

    public Outcome Run(Tour tour) =>
        Measure(() => tour.Start(seed: 1), () => true, (app, costs) => tour.Walk(app, _ => Rest(app, costs)));

    /// <summary>Wins the last level but one, so that the last, mostly the heaviest, is seen being built.</summary>
    public Outcome Run(Player player) => Measure(() => TestApp.Start(), () => player.IsInGame, (app, costs) =>
    {
        player.Open(app, player.CanPickLevel ? player.Levels - 1 : 1);
        player.WaitUntilReady();
        Rest(app, costs);
        player.WinLevel();
        app.Wait(8);
    });

    public void Dispose()
    {
        window.Dispose();
        Console.WriteLine($"Peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }

    private static void Rest(TestApp app, FrameCosts costs)
    {
        costs.IsAtRest = true;
        app.Wait(RestSeconds);
        costs.IsAtRest = false;
    }

    private Outcome Measure(Func<TestApp> start, Func<bool> counts, Action<TestApp, FrameCosts> play)
    {
        var costs = new FrameCosts();
        var failure = Outcome.Attempt(() =>
        {
            using var app = start();
            Show();
            app.Stepped += () =>
            {
                if (counts())
                {
                    costs.Add(app.LastStep.Time, app.LastStep.Bytes, Draw());
                }
            };
            play(app, costs);
        });
        return new Outcome(costs.ToString(), failure);
    }

    /// <summary>The first frame of all wakes the graphics driver, which is no scene's fault.</summary>
    private void Show()
    {
        if (!isShown)
        {
            isShown = true;
            window.Show(Content.Sprite(Desktop.Composition.IconPicture).Picture);
            Draw();
        }
    }

    private TimeSpan Draw()
    {
        var began = Stopwatch.GetTimestamp();
        frame.Capture();
        window.Renderer.Draw(frame);
        return Stopwatch.GetElapsedTime(began);
    }
}
