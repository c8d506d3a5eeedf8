using System.Diagnostics;
using Wondertrails.Desktop.Audio;
using Wondertrails.Desktop.Windowing;
using Wondertrails.Playtest.Tours;
using Wondertrails.Shell.Overlays;

namespace Wondertrails.Playtest.Commands;

/// <summary>Plays in a real window, drawing each frame and sounding each voice, and says what it cost.</summary>
/// <remarks>The games share one run of the app, so that what one leaves behind counts against the next.</remarks>
internal sealed class Bench : IDisposable
{
    private const float RestSeconds = 2;
    private const float VictorySeconds = 8;

    /// <summary>The tours time the menus. Between games they are drawn only for the textures that they take.</summary>
    private const int StepsBetweenMenuFrames = 20;

    private readonly Window window = Window.Open(new RecordedLog(), waitsForDisplay: false)
        ?? throw new PlaytestFailure("the bench needs a display");

    private readonly DrawList frame = new();
    private (TestApp App, Speaker Speaker)? sitting;
    private bool isShown;

    public Outcome Run(Tour tour)
    {
        var costs = new FrameCosts();
        var failure = Outcome.Attempt(() =>
        {
            var app = Begin(() => tour.Start(seed: 1));
            app.Stepped += () => costs.Add(app.LastStep.Time, app.LastStep.Bytes, Draw());
            tour.Walk(app, _ => Rest(app, costs));
        });
        End();
        return Sum(costs, failure);
    }

    public Outcome Run(Player player)
    {
        var costs = new FrameCosts();
        var failure = Outcome.Attempt(() => Visit(sitting?.App ?? Begin(() => TestApp.Start()), player, costs));
        if (failure is not null)
        {
            End();
        }

        return Sum(costs, failure);
    }

    public void Dispose()
    {
        End();
        window.Dispose();
        Console.WriteLine($"Peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }

    private static Outcome Sum(FrameCosts costs, string? failure) =>
        new($"{costs}, {Environment.WorkingSet >> 20} MB", failure);

    private static void Rest(TestApp app, FrameCosts costs)
    {
        costs.IsAtRest = true;
        app.Wait(RestSeconds);
        costs.IsAtRest = false;
    }

    /// <summary>The way back now and then ends in the prompt to rate the app.</summary>
    private static void Leave(TestApp app)
    {
        app.BackOutToLanding();
        if (UIOverlayHandler.instance.currentOverlay is not null)
        {
            app.Press(Key.Escape);
            app.Wait(1);
        }
    }

    /// <summary>Wins the last level but one, so that the last, mostly the heaviest, is seen being built.</summary>
    private void Visit(TestApp app, Player player, FrameCosts costs)
    {
        var steps = 0;
        app.Sounds.Clear();
        app.Stepped += Watch;
        player.Open(app, player.CanPickLevel ? player.Levels - 1 : 1);
        player.WaitUntilReady();
        Rest(app, costs);
        player.WinLevel();
        app.Wait(VictorySeconds);
        Leave(app);
        app.Stepped -= Watch;

        void Watch()
        {
            if (player.IsInGame)
            {
                costs.Add(app.LastStep.Time, app.LastStep.Bytes, Draw());
            }
            else if (++steps % StepsBetweenMenuFrames == 0)
            {
                Draw();
            }
        }
    }

    private TestApp Begin(Func<TestApp> start)
    {
        var app = start();
        sitting = (app, new Speaker(app.Log));

        // The first frame of all belongs to the launch, which the app times itself.
        if (!isShown)
        {
            isShown = true;
            window.Show(Content.Sprite(Desktop.Composition.IconPicture).Picture);
            Draw();
        }

        return app;
    }

    private void End()
    {
        sitting?.Speaker.Dispose();
        sitting?.App.Dispose();
        sitting = null;
    }

    private TimeSpan Draw()
    {
        var began = Stopwatch.GetTimestamp();
        sitting?.Speaker.Update();
        frame.Capture();
        window.Renderer.Draw(frame);
        return Stopwatch.GetElapsedTime(began);
    }
}
