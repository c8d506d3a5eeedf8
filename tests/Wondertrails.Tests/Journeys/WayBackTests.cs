/*
 * Walks from the landing screen along many roads and checks that going back, by the Escape key or
 * by a button on the screen, ends there again. The roads are strings of button names split at " >
 * ", and the rounds add the scene that each tap must open. In the first two tests GoBack does the
 * returning and only limits the number of steps. In the third the road names its own back taps, so
 * each screen on the way back is checked, and then the question whether to leave.
 */
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Journeys;

public class WayBackTests
{
    /// <summary>As many as the longest road has screens.</summary>
    private const int MostBacks = 5;

    /// <summary>
    /// Tried in this order, and the first one within reach is tapped, so an open "Close" is taken
    /// before a "Home" that can be reached as well.
    /// </summary>
    private static readonly string[] WaysOut = ["Close", "OK", "No", "Back button", "Home"];

    /// <summary>The taps from the landing screen; the gate is passed wherever it is not the last.</summary>
    public static TheoryData<string> Roads =>
    [
        "Trophy", "Settings", "Settings > Music", "Settings > Privacy policy", "Settings > Rate us",
        "Settings > Free workbook", "Play", "Play > Games", "Play > Games > MatchTheShapes", "Play > Games > All games",
        "Play > Daily path", "Play > Daily path > Stop 1", "Play > Daily path > Back button > Games",
        "Play > Explore", "Play > Explore > Mail", "Play > Explore > Today", "Play > Explore > Games",
    ];

    public static TheoryData<string> Games => [.. Roster.Players.Select(player => player.Name)];

    /// <summary>
    /// Taps from the landing screen, each with the screen it opens; "Banner" is the grid's house banner. The daily
    /// path is done for the day where the road says so.
    /// </summary>
    public static TheoryData<string> Rounds =>
    [
        $"Play={SceneNames.Home} > Daily path={SceneNames.DailyPath} > Back button={SceneNames.Home}"
            + $" > Back button={SceneNames.Landing}",
        $"Play={SceneNames.Home} > Daily path (done)={SceneNames.DailyPath} > Home={SceneNames.Home}"
            + $" > Back button={SceneNames.Landing}",
        $"Play={SceneNames.Home} > Games={SceneNames.Grid} > Banner={SceneNames.DailyPath} > Back button={SceneNames.Grid}"
            + $" > Back button={SceneNames.Home} > Back button={SceneNames.Landing}",
    ];

    [Theory]
    [MemberData(nameof(Roads))]
    public void Back_leads_from_every_screen_to_the_landing_screen(string road)
    {
        // Each road is walked twice, each time in a fresh app: once back by key, once by button.
        foreach (var byKey in (bool[])[true, false])
        {
            // With a store page, so that the settings offer the rate-us prompt.
            using var app = TestApp.Start(new TestSetup { Settings = { ["storePage"] = "https://example.org/app" } });
            app.GoToLanding();
            foreach (var button in road.Split(" > "))
            {
                // The gate is looked for before a tap and not after it. A gate opened by the last
                // tap therefore still stands when GoBack begins, and has to be left like any other
                // screen.
                if (ParentRoads.FindReachable("Key 1") is not null)
                {
                    app.PassGate();
                }

                app.Tap(ParentRoads.Reachable(button));
                Rest(app);
            }

            GoBack(app, byKey);
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Back_leads_from_every_game_to_the_landing_screen_also_in_the_middle_of_a_victory(string game)
    {
        foreach (var (byKey, afterWin) in ((bool, bool)[])[(true, false), (false, false), (true, true), (false, true)])
        {
            var player = Journey.PlayerOf(game);
            using var app = player.Start();
            if (afterWin)
            {
                // Nothing is waited for between the win and the first step back, so that step
                // falls into the victory.
                player.WinLevel();
            }

            GoBack(app, byKey);
        }
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void Back_retraces_the_road_and_the_landing_screen_then_asks_whether_to_go(string road)
    {
        using var app = TestApp.Start();
        if (road.Contains("(done)"))
        {
            // The date, the list of games and the finished count are set together, before the road
            // is walked, so that they agree. The list holds the first numberOfGames names of
            // GameScenes, joined by spaces.
            Preferences.SetString("date", "04/05/2026");
            Preferences.SetString("DailyPath", string.Join(' ', Enum.GetNames<GameScenes>().Take(DailyPath.numberOfGames)));
            DailyPath.finishedGames = DailyPath.numberOfGames;
        }

        app.GoToLanding();
        foreach (var step in road.Split(" > "))
        {
            // Cuts at the first equals sign: "Daily path (done)=X" gives the tap "Daily path
            // (done)" and the scene X. The "(done)" mark is only for the set-up above and is taken
            // off before the button is looked up.
            var (tap, scene) = (step[..step.IndexOf('=')], step[(step.IndexOf('=') + 1)..]);
            if (tap == "Banner")
            {
                // The banner is found by its object's name and not as a button, and it may come
                // later than the grid, hence the wait.
                app.WaitUntil(() => Director.FindNamed("HouseAdBanner") is not null, "the house banner");
                app.Tap(Director.FindNamed("HouseAdBanner")!.Get<Image>());
            }
            else
            {
                app.Tap(ParentRoads.Reachable(tap.Replace(" (done)", "")));
            }

            app.WaitForScene(scene);
            app.Wait(1);
        }

        app.Press(Key.Escape);
        app.Wait(2);
        // Escape on the landing screen must open the exit question without changing the scene. The
        // list of scenes must hold the landing screen alone, which shows that retracing the road
        // left no earlier screen behind in it.
        Assert.Equal((SceneNames.Landing, true), (app.SceneName, GameAppSceneManager.instance.exitActive));
        Assert.Equal([SceneNames.Landing], GameAppSceneManager.instance.sceneNames);
    }

    private static void GoBack(TestApp app, bool byKey)
    {
        List<string> passed = [];
        // At least one step back is taken, because a road such as "Trophy" may end on a panel with
        // the scene still unchanged. For the same reason the scene's name is not enough to stop:
        // "Play" must be within reach too.
        do
        {
            passed.Add(app.SceneName);
            // The screen is noted before the step, so five steps are allowed and the sixth entry
            // fails, listing the scenes passed. Where no way out is within reach, nothing is
            // tapped but the round still counts, so a dead end fails here and does not loop for
            // ever.
            Assert.True(passed.Count <= MostBacks, $"Back (key: {byKey}) led through {string.Join(", ", passed)}.");
            if (byKey)
            {
                app.Press(Key.Escape);
            }
            else if (WaysOut.Select(ParentRoads.FindReachable).OfType<Button>().FirstOrDefault() is { } button)
            {
                app.Tap(button);
            }

            Rest(app);
        }
        while (app.SceneName != SceneNames.Landing || ParentRoads.FindReachable("Play") is null);

        // Going on to the home screen proves that the landing screen answers again and is not
        // merely shown.
        app.Follow("Play", SceneNames.Home);
    }

    /// <summary>Long enough for the slowest doors and the explore splash behind them.</summary>
    private static void Rest(TestApp app) => app.Wait(10);
}
