using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Damage;

public sealed class DamagedFileTests : IDisposable
{
    private const string Game = "Maze";

    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = path =>
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["emptied"] = path => File.WriteAllText(path, ""),
        ["junk"] = path =>
            File.WriteAllBytes(path, new Random(1).GetItems([.. Enumerable.Sequence<byte>(0, 255, 1)], 4096)),
        ["bad text"] = path =>
            File.WriteAllBytes(path, [.. File.ReadAllBytes(path).Select(b => b == 'a' ? (byte)0xFF : b)]),
        ["a folder"] = path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        },
    };

    private readonly ScratchFolder folder = new();

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_damaged_file_loses_no_level(string damage)
    {
        foreach (var name in MakeProgress(folder["list"]).Select(Path.GetFileName))
        {
            var data = folder[$"with {name}"];
            MakeProgress(data);
            Damages[damage](Path.Combine(data, name!));

            using var app = Launch(data);
            app.GoToLanding();

            Assert.Equal((name, 6), (name, Preferences.GetInt(Game)));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void With_every_file_damaged_the_app_still_plays(string damage)
    {
        Array.ForEach(MakeProgress(folder.Path), Damages[damage]);

        using var app = Launch(folder.Path);

        app.VisitScreens();
    }

    /// <summary>Fills a data folder as a sitting does, and lists its files.</summary>
    private static string[] MakeProgress(string data)
    {
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "storePage": "https://example.org" }""");
        using (var app = Launch(data))
        {
            app.GoToLanding();
            Runtime.Platform.Preferences.Flush();
            StoredLevel.Save(Game, 6);
            AchievementsTracker.OnGameCompleted();
            app.WaitForReplies();
        }

        var files = Directory.GetFiles(data);
        Assert.Equal(6, files.Length);
        return files;
    }

    private static TestApp Launch(string data)
    {
        var app = TestApp.Start(new TestSetup
        {
            Services = platform => platform with
            {
                Preferences = new PreferenceFile(data, platform.Log),
                Games = new LocalProfile(data, "", platform.Log),
                Analytics = new AnalyticsFile(data),
                Settings = SettingsFile.Read(data, platform.Log),
            },
        });
        app.WaitForReplies();
        return app;
    }
}
