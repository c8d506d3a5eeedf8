using Wondertrails.Desktop.Rendering;

namespace Wondertrails.Playtest.Commands;

/// <summary>Lets a toddler loose on the whole app, and every so often leads back to the landing screen.</summary>
/// <remarks>It prints what the app holds at each return, which must level off.</remarks>
internal static class Roam
{
    private const int MinutesBetweenReturns = 2;
    private const int ReportsInAll = 12;
    private const int FramesBetweenDrawings = 600;

    /// <summary>The landing screen's doors and dialogs differ a little from visit to visit.</summary>
    private const double MostGrowth = 1.2;

    public static Outcome Run(int minutes, int seed)
    {
        HashSet<string> seen = [];
        var failure = Outcome.Attempt(() =>
        {
            using var app = TestApp.Start(seed);
            using var display = new OffscreenDisplay(1280, 720, app.Log);
            Watch(app, display, seen);
            app.GoToLanding();

            var toddler = new Toddler(app, seed) { Roams = true };
            var (returns, objectsAtFirst) = (minutes / MinutesBetweenReturns, 0);
            for (var turn = 1; turn <= returns; turn++)
            {
                toddler.Play(MinutesBetweenReturns * 60);
                app.BackOutToLanding();
                var objects = CountObjects();
                objectsAtFirst = turn == 1 ? objects : objectsAtFirst;
                PlaytestFailure.Unless(objects < objectsAtFirst * MostGrowth, $"{objects} objects have piled up");
                if (turn % Math.Max(returns / ReportsInAll, 1) == 0)
                {
                    Console.WriteLine($"{turn * MinutesBetweenReturns,4} min: {objects} objects, "
                        + $"{display.Renderer.TextureBytes >> 20} MB of textures, "
                        + $"{GC.GetTotalMemory(forceFullCollection: true) >> 20} MB of heap");
                }
            }
        });
        return new Outcome($"{(failure is null ? "ok" : "failed")}, {seen.Count} scenes visited", failure);
    }

    private static void Watch(TestApp app, OffscreenDisplay display, HashSet<string> seen)
    {
        var (frame, frames) = (new DrawList(), 0);
        app.Stepped += () =>
        {
            seen.Add(app.SceneName);
            if (++frames % FramesBetweenDrawings == 0)
            {
                frame.Capture();
                display.Renderer.Draw(frame);
            }
        };
    }

    private static int CountObjects() =>
        Director.LoadedScenes.Append(Director.Kept).Sum(scene => scene.SelfAndDescendants().Count());
}
