/*
 * Plays the same saved game on two machines in turn and checks that what was won on one shows on
 * the other. StartOn gives each machine name its own data folder and hands both the same shared
 * folder, so progress can cross only there. The apps run one after another: a using block disposes
 * the first before the next starts and reads what was left. xUnit makes a new instance for each
 * test case, so no case sees the scratch folder of another.
 */
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Journeys;

public sealed class SavedGameJourneyTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public static TheoryData<string> Games => [.. Journey.CatalogueGames.Select(game => game.Id)];

    [Fact]
    public void Levels_badges_and_the_place_in_a_run_travel_to_a_second_machine_and_back()
    {
        using (var atHome = StartOn("home"))
        {
            atHome.GoToGrid();
            atHome.Tap("All games");
            atHome.WinLevels(Journey.Catalogue[0], 1, 2);
            atHome.WinLevels(Journey.Catalogue[1], 1);
        }

        using (var away = StartOn("away"))
        {
            // The away folder starts empty, so these badges can only have come through the shared
            // folder.
            AssertBadges(away, "3 of 10");
            away.GoToGrid();
            away.Tap("All games");
            away.WinLevels(Journey.Catalogue[1], 1, 2);
            away.WaitForReplies();
        }

        using var app = StartOn("home");
        // The second machine raised the tally by one, from 3 to 4, although it won two levels:
        // level 1 of that game had already been won at home.
        AssertBadges(app, "4 of 10");
        app.GoToGrid();
        // The run goes on at the third game, as the first was won at home and the second away.
        app.Follow("All games", Journey.Catalogue[2]);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_second_machine_marks_the_level_that_was_reached_on_the_first(string game)
    {
        using (var atHome = StartOn("home"))
        {
            atHome.OpenLevel(game, 3);
            atHome.WinLevels(game, 3);
        }

        using var app = StartOn("away");
        app.PickGame(game);
        app.WaitForScene(SceneNames.Levels);
        Assert.Equal("Level 4", Director.FindNamed("HappyStar")?.Parent?.Name);
    }

    public void Dispose() => scratch.Dispose();

    private static void AssertBadges(TestApp app, string tally)
    {
        app.Tap("Trophy");
        app.WaitForReplies();
        app.Wait(2);
        Assert.Contains(tally, Director.FindAll<Label>().Select(label => label.Text));
        app.Press(Key.Escape);
        app.Wait(2);
    }

    /// <summary>Starts on a data folder of real files. The machines share only the saved game's folder.</summary>
    private TestApp StartOn(string machine)
    {
        var folder = Directory.CreateDirectory(scratch[machine]).FullName;
        var app = TestApp.Start(new TestSetup
        {
            Services = platform => platform with
            {
                Preferences = new PreferenceFile(folder, platform.Log),
                Games = new LocalProfile(folder, scratch["shared"], platform.Log),
            },
        });
        app.GoToLanding();
        app.WaitForReplies();
        app.Wait(2);
        return app;
    }
}
