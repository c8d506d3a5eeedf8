using Wondertrails.Desktop.Rendering;
using Wondertrails.Playtest.Tours;

namespace Wondertrails.Playtest.Commands;

/// <summary>Takes screenshots of games and tours, and puts each one's on a contact sheet.</summary>
internal sealed class Shots(string folder, Options options) : IDisposable
{
    private const float VictoryMoment = 1;

    /// <summary>How long the first level may take to show its tutorial hand, which waits for the instruction.</summary>
    private const float HandPatience = 15;

    /// <summary>When after it shows the hand is taken: as it sets off, and about where a drag or reach ends.</summary>
    private static readonly float[] HandMoments = [0.1f, 1.1f];

    /// <summary>Further than the hand glides in one step: it has jumped back to the start of its drag.</summary>
    private const float HandJump = 1;

    private readonly OffscreenDisplay display = new(options.Width, options.Height, new RecordedLog());
    private readonly List<string> taken = [];
    private readonly List<string> seams = [];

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

            if (options.Hand && level == 1)
            {
                ShootHand(app, player.Name);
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

    /// <summary>
    /// The tutorial hand, if the level shows one in time, as it sets off on a drag or reach and as it nears the end:
    /// a drag begins where the hand appears or jumps back to.
    /// </summary>
    private void ShootHand(TestApp app, string name)
    {
        static Vector2? Place() => Director.FindNamed("Hand")?.Position;
        var last = Place();
        for (var frames = HandPatience / TestApp.FrameSeconds; frames > 0; frames--)
        {
            app.Step();
            if (Place() is { } now && (last is not { } before || Vector2.Distance(before, now) > HandJump))
            {
                break;
            }

            last = Place();
        }

        var waited = 0f;
        foreach (var (i, moment) in HandMoments.Index())
        {
            app.Wait(moment - waited);
            waited = moment;
            if (Place() is not null)
            {
                Shoot(app, name, $"hand-{i + 1}");
            }
        }
    }

    private Outcome Collect(string name, Action walk)
    {
        taken.Clear();
        seams.Clear();
        Directory.CreateDirectory(Path.Combine(folder, name));
        var failure = Outcome.Attempt(walk) ?? (seams.Count > 0 ? string.Join("; ", seams) : null);
        var sheet = Path.Combine(folder, $"{name}.png");
        ContactSheet.Write(sheet, taken);
        return new Outcome($"{taken.Count} pictures, {sheet}", failure);
    }

    private string PathOf(string name, string moment) => Path.Combine(folder, name, $"{moment}.png");

    private void Shoot(TestApp app, string name, string moment)
    {
        var path = PathOf(name, moment);
        if (app.Screenshot(path, display) is { } seam)
        {
            seams.Add($"{moment} shows {seam}");
        }

        taken.Remove(path);
        taken.Add(path);
    }
}
