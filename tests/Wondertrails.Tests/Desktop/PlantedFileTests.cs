/*
 * Crosses each user of the data folder with each kind of planted file. A case stores good
 * preferences, puts the plant in place of the user's file, and runs the user on a thread of its
 * own, which is timed and whose allocations are measured. The user's method also asserts what
 * should come of it: a fallback value, a warning, a file moved aside or a fresh file. To cover a
 * new file, add an entry to Users.
 */
using System.Diagnostics;
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;

namespace Wondertrails.Tests.Desktop;

/// <summary>
/// What another program may put in the place of a stored file: a pipe that nobody writes to, a link to a device that
/// never ends, and a file far larger than any of the app's. Each reader and writer of the data folder goes on at once,
/// with little memory, as if the file were missing or damaged.
/// </summary>
public sealed class PlantedFileTests : IDisposable
{
    /// <summary>
    /// 64 MiB, sixteen times what a case may allocate, so reading the whole file into memory cannot
    /// pass.
    /// </summary>
    private const long HugeBytes = 64L << 20;

    private static readonly Dictionary<string, Action<string>> Plants = new()
    {
        ["a pipe"] = path => Process.Start("mkfifo", [path]).WaitForExit(),
        ["a link to an endless device"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a huge file"] = path =>
        {
            using var file = File.Create(path);
            // Sets the length without writing any content; the file reads as zeros.
            file.SetLength(HugeBytes);
        },
    };

    /// <summary>
    /// The path is relative to the data folder, and the method runs on the worker thread after the
    /// plant is in place.
    /// </summary>
    private static readonly Dictionary<string, (string File, Action<Data> Use)> Users = new()
    {
        ["the settings"] = ("settings.json", ReadSettings),
        ["the preferences"] = ("preferences.json", LoadPreferences),
        ["the saved game"] = ("wondertrails_profile.json", ReadSavedGame),
        ["the badges"] = ("achievements.txt", LoadBadges),
        ["the plug-in's store"] = ("Downloads/feed.json", ReadStore),
        ["the log"] = ("log.txt", WriteLog),
        ["the analytics"] = ("analytics.jsonl", SendEvent),
    };

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Hands over only the keys, seven users by three plants, and the test looks up the actions
    /// itself.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var user in Users.Keys)
            {
                foreach (var plant in Plants.Keys)
                {
                    cases.Add(user, plant);
                }
            }

            return cases;
        }
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_planted_file_neither_holds_up_the_app_nor_fills_its_memory(string user, string plant)
    {
        var (file, use) = Users[user];
        var data = new Data(folder.Path, Path.Combine(folder.Path, file), new RecordedLog());
        var earlier = new PreferenceFile(data.Folder, data.Log);
        // Two flushed saves leave level 2 in the preferences and level 1 in their backup, which
        // LoadPreferences expects to get back.
        foreach (var level in (int[])[1, 2])
        {
            earlier.Save(new Dictionary<string, object> { ["level"] = level });
            earlier.Flush();
        }

        Directory.CreateDirectory(Path.GetDirectoryName(data.Path)!);
        // Clears the name first, since neither a pipe nor a link can be made where a file exists.
        // Deleting a missing file does nothing.
        File.Delete(data.Path);
        Plants[plant](data.Path);

        long allocated = 0;
        Exception? fault = null;
        // A read from a pipe without a writer may block for good, so it must not run on the test's
        // own thread. As a background thread, a stuck worker does not keep the process alive.
        var worker = new Thread(() =>
        {
            try
            {
                // The counter belongs to the current thread, so both readings are taken on the
                // worker.
                var before = GC.GetAllocatedBytesForCurrentThread();
                use(data);
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            catch (Exception thrown)
            {
                // An exception that escaped a thread would end the whole process. It is carried
                // over instead, failed assertions of the user's method included.
                fault = thrown;
            }
        })
        { IsBackground = true };
        worker.Start();

        // Joining comes first: only after it are the fault and the allocation final.
        Assert.True(worker.Join(TimeSpan.FromSeconds(20)), $"{user} waited for {plant}");
        Assert.Null(fault);
        Assert.InRange(allocated, 0, 4 << 20);
    }

    private static void ReadSettings(Data data)
    {
        Assert.Empty(SettingsFile.Read(data.Folder, data.Log));
        Assert.Contains("settings.json cannot be used", Assert.Single(data.Log.Warnings));
    }

    private static void LoadPreferences(Data data)
    {
        var preferences = new PreferenceFile(data.Folder, data.Log);
        // Level 1 is the backup's value; the preferences file that held 2 has been replaced by the
        // plant.
        Assert.Equal(1, preferences.Load()["level"]);
        preferences.Flush();
        Assert.True(data.IsAside("preferences.json.damaged"));
    }

    private static void ReadSavedGame(Data data)
    {
        var (status, bytes) = new LocalProfile(data.Folder, "", data.Log).ReadSavedGame("wondertrails_profile").Result;
        // An unusable saved game counts as success with no bytes, not as an error.
        Assert.Equal((SavedGameStatus.Success, 0), (status, bytes.Length));
        Assert.True(data.IsAside("wondertrails_profile.json.*.damaged"));
    }

    private static void LoadBadges(Data data)
    {
        Assert.Empty(new LocalProfile(data.Folder, "", data.Log).LoadAchievements().Result);
        Assert.True(data.IsAside("achievements.txt.*.damaged"));
    }

    private static void ReadStore(Data data)
    {
        var store = new FolderStore(Path.Combine(data.Folder, "Downloads"), data.Log);
        // Both reads give nothing, yet only one warning is logged for the two.
        Assert.Equal((null, null), (store.Read("feed.json"), store.Read("feed.json")));
        Assert.Contains("Downloads/feed.json", Assert.Single(data.Log.Warnings));
    }

    private static void WriteLog(Data data)
    {
        new LogFile(data.Folder).Write(LogLevel.Info, "the next line");
        // The new entry is the file's first line, so nothing of the plant is left in front of it.
        Assert.EndsWith("the next line", File.ReadLines(data.Path).First());
    }

    private static void SendEvent(Data data)
    {
        new AnalyticsFile(data.Folder).Send(new AnalyticsEvent("game_open", []));
        Assert.Contains("game_open", File.ReadAllText(data.Path));
    }

    /// <summary>
    /// Path is where the plant lies, and Log collects the warnings that the users' methods check.
    /// </summary>
    private sealed record Data(string Folder, string Path, RecordedLog Log)
    {
        /// <summary>Whether the planted file was moved aside whole, under a name of that pattern.</summary>
        public bool IsAside(string pattern) => Directory.GetFileSystemEntries(Folder, pattern).Length == 1;
    }
}
