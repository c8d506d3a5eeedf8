using Wondertrails.Desktop.Rendering;
using Wondertrails.Playtest.Tours;

namespace Wondertrails.Playtest.Commands;

/// <summary>Takes screenshots of games and tours, and puts each one's on a contact sheet.</summary>
internal sealed class Shots(string folder, Options options) : IDisposable
{
    private const float VictoryMoment = 1;

    private readonly OffscreenDisplay display = new(options.Width, options.Height, new RecordedLog());
    private readonly List<string> taken = [];

    /// <summary>The app is played at the pictures' size, so that what keeps to the window's edges is there.</summary>
    private readonly IDisposable windowSize = TestApp.PretendWindow(options.Width, options.Height);

    public Outcome Run(Tour tour) => Collect(tour.Name, () =>
    {
        using var app = tour.Start(options.Seed);
        tour.Walk(app, screen => Shoot(app, tour.Name, screen));
    });

    public Outcome Run(Player player) => Collect(player.Name, () =>
    {
        using var app = TestApp.Start(options.Seed);
        player.Open(app);
        for (var level = 1; level <= player.Levels; level++)
        {
            player.WaitUntilReady();
            app.Wait(0.7f);
            if (options.EveryLevel || level == 1 || level == player.Levels)
            {
                Shoot(app, player.Name, $"level-{level:00}");
            }

            if (level == (player.Levels + 1) / 2)
            {
                ShootMove(app, player);
            }

            if (player.Wins < level)
            {
                player.WinLevel();
            }

            if (level == player.VictoryLevel)
            {
                player.WaitForVictory();
                app.Wait(VictoryMoment);
                Shoot(app, player.Name, "victory");
            }

            app.WaitUntil(() => !player.IsInGame || !player.IsReady, "the input to close after the win");
        }
    });

    public void Dispose()
    {
        display.Dispose();
        windowSize.Dispose();
    }

    /// <summary>The second move, if there is one: under way if it is a stroke, and else just after it.</summary>
    private void ShootMove(TestApp app, Player player)
    {
        var wins = player.Wins;
        void ShootNow() => Shoot(app, player.Name, "move");
        app.MidGesture += ShootNow;
        for (var moves = 0; moves < 2 && player.Wins == wins && player.IsReady; moves++)
        {
            player.MakeMove();
            app.Wait(0.3f);
        }

        app.MidGesture -= ShootNow;
        if (!taken.Contains(PathOf(player.Name, "move")))
        {
            ShootNow();
        }
    }

    private Outcome Collect(string name, Action walk)
    {
        taken.Clear();
        Directory.CreateDirectory(Path.Combine(folder, name));
        var failure = Outcome.Attempt(walk);
        var sheet = Path.Combine(folder, $"{name}.png");
        ContactSheet.Write(sheet, taken);
        return new Outcome($"{taken.Count} pictures, {sheet}", failure);
    }

    private string PathOf(string name, string moment) => Path.Combine(folder, name, $"{moment}.png");

    private void Shoot(TestApp app, string name, string moment)
    {
        var path = PathOf(name, moment);
        app.Screenshot(path, display);
        taken.Remove(path);
        taken.Add(path);
    }
}
