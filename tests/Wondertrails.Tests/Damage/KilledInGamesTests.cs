/*
 * Kills the real app at random moments while an explore game opens, and checks that each restart
 * finds its data whole. The taps are first rehearsed on TestApp and kept as Rehearsal objects,
 * then performed on a RealWindow. The rehearsals share one setup, and the one that accepts the
 * terms must come first, since the others begin at the landing screen. After each start in the
 * loop and after the last kill, the data folder and the log are searched for signs of damage.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Host;
using Wondertrails.Shell.Overlays;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Damage;

public sealed class KilledInGamesTests
{
    /// <summary>Kills in one run; <c>WONDERTRAILS_KILLS</c> asks for more, for a long soak.</summary>
    private static readonly int Kills =
        int.TryParse(Environment.GetEnvironmentVariable("WONDERTRAILS_KILLS"), out var kills) ? kills : 3;

    /// <summary>From the tap on a game's button, over its zoom and deal and into its first moves.</summary>
    private const int LongestLifeMilliseconds = 6000;

    /// <summary>
    /// This level is put into the preferences before the first start and looked for after the last
    /// kill, as the proof that nothing was lost.
    /// </summary>
    private const string Game = "Maze";
    private const int Level = 6;

    /// <summary>
    /// Any of these in the log means that something failed, or that a stored file was found bad and
    /// had to be recovered.
    /// </summary>
    private static readonly string[] Warnings = ["Error:", "damaged", "restored from the last good copy"];

    [RealWindowFact]
    public void Killed_at_any_moment_of_an_explore_game_it_starts_again_with_nothing_lost()
    {
        var setup = new TestSetup();
        using var firstVisit = Rehearse(setup, acceptTerms: true, variant: null);
        var variants = VariantsOnTheFirstPage(setup);
        var visits = variants.Select(variant => Rehearse(setup, acceptTerms: false, variant)).ToList();
        using var window = new RealWindow();
        File.WriteAllText(Path.Combine(window.DataFolder, "preferences.json"),
            $$"""{ "integers": { "{{Game}}": {{Level}} }, "reals": {}, "texts": {} }""");

        window.Start();
        firstVisit.Perform(window);
        // The first visit ends in a normal quit, so the terms are settled before the kills begin.
        Assert.Equal(0, window.Quit());

        // The fixed seed repeats the same delays in each run, though the moment that a delay hits
        // still depends on the machine.
        var chance = new Random(Seed: 1);
        for (var kill = 0; kill < Kills; kill++)
        {
            window.Start();
            AssertNothingDamaged(window, $"after kill {kill}");
            // The visits take turns: with four of them, kill 5 performs visit 1.
            visits[kill % visits.Count].Perform(window);
            // The upper bound is left out, so the game lives from 0 to 5999 milliseconds after the
            // last tap.
            Thread.Sleep(chance.Next(LongestLifeMilliseconds));
            window.Kill();
        }

        window.Start();
        AssertNothingDamaged(window, "after the last kill");
        Assert.Equal(0, window.Quit());
        Assert.Contains($"\"{Game}\": {Level}", window.Preferences);
        visits.ForEach(visit => visit.Dispose());
    }

    private static void AssertNothingDamaged(RealWindow window, string when)
    {
        Assert.Empty(Directory.GetFiles(window.DataFolder, "*.damaged"));
        var log = window.Log;
        Assert.All(Warnings, warning => Assert.False(log.Contains(warning), $"{when}: {log}"));
    }

    /// <summary>The games whose buttons show when the list opens, so that a tap reaches each.</summary>
    private static string[] VariantsOnTheFirstPage(TestSetup setup)
    {
        using var app = TestApp.Start(setup);
        app.GoToExploreList();
        return [.. ExploreGames.All.Select(game => game.Name)
            .Where(name => Director.FindNamed(name) is { } button && Screen.Shown.Contains(((Spot)button).OnScreen))
            .Take(4)];
    }

    /// <summary>From the splash to the explore list, and into a game when one is named.</summary>
    private static Rehearsal Rehearse(TestSetup setup, bool acceptTerms, string? variant)
    {
        // The app ends with this method while the walk is handed back, so it can be performed
        // later on a real window.
        using var app = TestApp.Start(setup);
        var walk = new Rehearsal(app);
        app.WaitForScene(SceneNames.Landing);
        if (acceptTerms)
        {
            walk.See("the terms");
            walk.Tap(app.Find<ToggleBtnManager>().ToggleBtn.Button);
            walk.Tap(app.Find<ToggleBtnManager>().ContinueBtn);
            return walk;
        }

        walk.See("the landing screen");
        walk.Tap("Play");
        app.WaitForScene(SceneNames.Home);
        walk.See("the home screen");
        walk.Tap("Explore");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        walk.See("the explore screen");
        walk.Tap("Games");
        app.Settle();
        walk.See("the explore list");
        // A name is required whenever the terms are not being accepted; the first visit passes
        // null and has returned before this.
        walk.Tap(variant!);
        return walk;
    }
}
