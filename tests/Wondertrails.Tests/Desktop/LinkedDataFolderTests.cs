/*
 * Runs the log, the analytics, the preferences and the local profile over a folder planted with
 * symbolic links, then checks both ends of the links. The targets lie in the scratch folder itself
 * and the links in its data folder, under the same names. A write that followed a link would
 * change its target's text.
 */
using System.Text;
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;

namespace Wondertrails.Tests.Desktop;

/// <summary>A data folder where links stand in place of the app's files, all pointing at a file of someone else's.</summary>
public sealed class LinkedDataFolderTests : IDisposable
{
    private const string Precious = "someone else's file";

    private static readonly string[] Planted =
    [
        "log.txt", "log.old.txt", "analytics.jsonl", "preferences.json", "preferences.json.draft",
        "preferences.json.backup", "wondertrails_profile.json.draft", "achievements.txt.draft",
    ];

    private readonly ScratchFolder folder = new();

    public LinkedDataFolderTests()
    {
        Directory.CreateDirectory(folder["data"]);
        foreach (var name in Planted)
        {
            File.WriteAllText(folder[name], Precious);
            File.CreateSymbolicLink(Path.Combine(folder["data"], name), folder[name]);
        }
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Every_file_is_written_in_place_of_its_link_and_never_through_it()
    {
        var data = folder["data"];
        var log = new LogFile(data);
        // Some 320,000 characters go through the log, whose older part belongs in log.old.txt.
        for (var line = 0; line < 40; line++)
        {
            log.Write(LogLevel.Info, line + new string('x', 8000));
        }

        new AnalyticsFile(data).Send(new AnalyticsEvent("game_open", []));
        var preferences = new PreferenceFile(data, log);
        // Each save is flushed by itself, so the second finds an earlier state on the disk to keep
        // as the backup.
        foreach (var level in (int[])[3, 4])
        {
            preferences.Save(new Dictionary<string, object> { ["Maze"] = level });
            preferences.Flush();
        }

        var profile = new LocalProfile(data, "", log);
        await profile.CommitSavedGame("wondertrails_profile", new SavedGameUpdate(Encoding.UTF8.GetBytes("{}"), "", 0));
        await profile.Unlock("first_puzzle_solved");

        Assert.All(Planted, name => Assert.Equal(Precious, File.ReadAllText(folder[name])));
        // The profile had only its draft planted. A draft that was still a link when renamed would
        // show up here as a link under the final name.
        Assert.All(
            new[] { "log.txt", "log.old.txt", "analytics.jsonl", "preferences.json", "wondertrails_profile.json" },
            name => Assert.Null(new FileInfo(Path.Combine(data, name)).LinkTarget));
    }
}
