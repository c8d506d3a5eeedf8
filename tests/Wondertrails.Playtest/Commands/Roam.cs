using Wondertrails.Desktop.Rendering;
using Wondertrails.Playtest.Roaming;

namespace Wondertrails.Playtest.Commands;

/// <summary>One long sitting all over the app: games are left at awkward moments, and a toddler joins in.</summary>
/// <remarks>It prints what the app holds on the landing screen now and then, which must level off.</remarks>
internal sealed class Roam(TestApp app, OffscreenDisplay display, int seed)
{
    private const int SecondsBetweenReports = 600;
    private const int FramesBetweenDrawings = 1200;
    private const int MostHeapMegabytes = 16;

    private readonly Outings outings = new(app, new Random(seed));
    private readonly Sightings sightings = new(app);
    private readonly DrawList frame = new();
    private double reportDue;

    public static Outcome Run(int minutes, int seed)
    {
        using var app = TestApp.Start(new TestSetup
        {
            Seed = seed,
            Settings = { ["storePage"] = "https://example.org/app", ["supportEmail"] = "help@example.org" },
        });
        using var display = new OffscreenDisplay(1280, 720, app.Log);
        return new Roam(app, display, seed).For(minutes * 60);
    }

    private Outcome For(int seconds)
    {
        app.Stepped += Draw;
        return Outcome.Attempt(() => GoOutUntil(seconds)) is { } failure
            ? new Outcome($"failed after {Clock.Now:0} s, {outings.Doing}", failure)
            : new Outcome($"ok, {sightings}", null);
    }

    private void GoOutUntil(double end)
    {
        app.GoToLanding();
        var leftovers = new Leftovers();
        while (true)
        {
            foreach (var outing in outings.Deal())
            {
                app.WithOwnListeners(outing);
                outings.ComeBack();
                TakeBackQuitting();
                app.CloseOverlays();
                leftovers.Check();
                StartAfresh();
                Report();
                if (Clock.Now >= end)
                {
                    return;
                }
            }

            PlaytestFailure.Unless(sightings.Unseen.Count == 0, $"never seen: {string.Join(", ", sightings.Unseen)}");
        }
    }

    // The toddler may have answered yes, but the rig has no window to close.
    private void TakeBackQuitting()
    {
        if (Runtime.IsQuitRequested && GameAppSceneManager.instance.exitPopup.IsActive)
        {
            GameAppSceneManager.instance.OnNoClicked();
            app.Wait(1);
        }
    }

    // The players count wins by what they have heard, and the rig's own records are no part of the app's heap.
    private void StartAfresh()
    {
        GameStatus.isSFXEnabled = true;
        app.Sounds.Clear();
        app.Log.Lines.Clear();
        app.Log.Warnings.Clear();
    }

    private void Draw()
    {
        if (Clock.Step % FramesBetweenDrawings == 0)
        {
            frame.Capture();
            display.Renderer.Draw(frame);
        }
    }

    private void Report()
    {
        if (Clock.Now >= reportDue)
        {
            reportDue += SecondsBetweenReports;
            var heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            Console.WriteLine($"{Clock.Now / 60,4:0} min: {Leftovers.Objects} objects, "
                + $"{display.Renderer.TextureBytes >> 20} MB of textures, {heap} MB of heap");
            PlaytestFailure.Unless(heap <= MostHeapMegabytes, "the heap does not level off");
        }
    }
}
