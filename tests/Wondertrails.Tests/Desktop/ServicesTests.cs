/*
 * Runs the desktop services against real files and a loopback server: the saved game, the
 * analytics file and the fetched configuration. Launch starts an app whose profile has a folder of
 * its own for each machine name and one shared folder, so two names act as two computers. Replies
 * arrive later than the calls that ask for them, hence the waits before results are checked or an
 * app is closed.
 */
using System.Text.Json.Nodes;
using Wondertrails.Desktop.Network;
using Wondertrails.Desktop.Services;

namespace Wondertrails.Tests.Desktop;

public sealed class ServicesTests : IDisposable
{
    private const string SavedGame = "shared/wondertrails_profile.json";

    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so no case sees another's
    /// files.
    /// </summary>
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Levels_and_badges_travel_between_machines_through_a_shared_folder()
    {
        using (var app = Launch("home"))
        {
            Preferences.SetInt("Maze", 6);
            LevelProgressRegistry.Track("Maze");
            AchievementsTracker.OnGameCompleted();
            app.WaitForReplies();
        }

        // The first app is closed by now, and this machine's own folder is new, so the level can
        // only have come by way of the shared one.
        using (Launch("holiday"))
        {
            Assert.Equal(6, Preferences.GetInt("Maze"));
        }

        Assert.Equal(["first_puzzle_solved"], await Profile("holiday").LoadAchievements());
    }

    [Fact]
    public void A_damaged_saved_game_is_kept_beside_the_new_one()
    {
        // The text breaks off before its closing brace, so it cannot be parsed. The exact bytes
        // must survive in the .damaged file, while the usual name holds a new, readable save.
        Directory.CreateDirectory(folder["shared"]);
        File.WriteAllText(folder[SavedGame], "{\"totalGames\":4");

        Launch("home").Dispose();

        Assert.Equal("{\"totalGames\":4", File.ReadAllText(Directory.GetFiles(folder["shared"], "*.damaged").Single()));
        Assert.Equal(2, (int?)JsonNode.Parse(File.ReadAllText(folder[SavedGame]))!["version"]);
    }

    [Fact]
    public void A_shared_folder_that_is_out_of_reach_is_only_a_warning()
    {
        // A file under the shared folder's name keeps a directory from being opened or created
        // there.
        File.WriteAllText(folder["shared"], "a file in the folder's place");

        using var app = Launch("home");

        Assert.Contains("[Cloud] Open failed: InternalError", app.Log.Warnings);
    }

    [Fact]
    public void Analytics_events_are_lines_of_json_in_files_that_stay_bounded()
    {
        var analytics = new AnalyticsFile(folder.Path);
        // The quote and the line break must be escaped: a raw line break would split the event,
        // and the last line would no longer parse. At 4011 characters a name, 300 events come to
        // over 1.2 million characters, and the sum below counts all files in the folder.
        var name = "Line \"one\"\n" + new string('x', 4000);
        for (var i = 0; i < 300; i++)
        {
            analytics.Send(new AnalyticsEvent("game_open", [("game_name", name)]));
        }

        var last = JsonNode.Parse(File.ReadLines(folder["analytics.jsonl"]).Last())!;
        Assert.Equal(("game_open", name), ((string?)last["event"], (string?)last["parameters"]!["game_name"]));
        var bytes = new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 1, AnalyticsFile.LargestBytes * 2.1);
    }

    /// <summary>
    /// Only a literal true in a JSON object sent with status 200 turns the route on. A missing key,
    /// another kind of JSON, a page of HTML and a failed status all leave it off, yet the fetch
    /// still counts as completed.
    /// </summary>
    [Theory]
    [InlineData(200, """{"mediation_russia":true,"other":[1]}""", true)]
    [InlineData(200, """{"mediation_russia":false}""", false)]
    [InlineData(200, "{}", false)]
    [InlineData(200, "[true]", false)]
    [InlineData(200, "<html>", false)]
    [InlineData(500, """{"mediation_russia":true}""", false)]
    public void The_fetched_configuration_settles_the_route_of_the_adverts(int status, string body, bool mediation)
    {
        using var server = new LoopbackServer { Status = status, Body = body };
        var config = new WebRemoteConfig(new HttpWebClient(), server.Address);
        using var app = TestApp.Start(new TestSetup { Services = platform => platform with { RemoteConfig = config } });

        app.WaitForReplies();

        Assert.True(RemoteConfigManager.Instance!.FetchCompleted);
        Assert.Equal(mediation, AdsHandler.Instance._isCountryRussia);
    }

    private LocalProfile Profile(string machine) => new(folder[machine], folder["shared"], new RecordedLog());

    private TestApp Launch(string machine)
    {
        var app = TestApp.Start(new TestSetup { Services = platform => platform with { Games = Profile(machine) } });
        app.WaitForReplies();
        return app;
    }
}
