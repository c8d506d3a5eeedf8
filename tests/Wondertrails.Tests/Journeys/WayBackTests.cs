using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Journeys;

public class WayBackTests
{
    /// <summary>As many as the longest road has screens.</summary>
    private const int MostBacks = 5;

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

    [Theory]
    [MemberData(nameof(Roads))]
    public void Back_leads_from_every_screen_to_the_landing_screen(string road)
    {
        foreach (var byKey in (bool[])[true, false])
        {
            // With a store page, so that the settings offer the rate-us prompt.
            using var app = TestApp.Start(new TestSetup { Settings = { ["storePage"] = "https://example.org/app" } });
            app.GoToLanding();
            foreach (var button in road.Split(" > "))
            {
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
                player.WinLevel();
            }

            GoBack(app, byKey);
        }
    }

    private static void GoBack(TestApp app, bool byKey)
    {
        List<string> passed = [];
        do
        {
            passed.Add(app.SceneName);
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

        app.Follow("Play", SceneNames.Home);
    }

    /// <summary>Long enough for the slowest doors and the explore splash behind them.</summary>
    private static void Rest(TestApp app) => app.Wait(10);
}
