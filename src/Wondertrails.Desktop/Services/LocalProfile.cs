using System.Globalization;
using System.Text;
using Wondertrails.Desktop.Files;

namespace Wondertrails.Desktop.Services;

/// <summary>The games service of a desktop: a few files, read and written off the main thread.</summary>
/// <param name="savedGameFolder">Where saved games go, seen from the folder; a synced one shares them.</param>
public sealed class LocalProfile(string folder, string savedGameFolder, ILogSink log) : IGamesService
{
    /// <summary>A saved game holds some counters and a level of each game: a few kilobytes.</summary>
    public const int LargestSavedGameBytes = 1 << 20;

    /// <summary>The badges earned, one short name a line.</summary>
    public const int LargestAchievementsBytes = 64 * 1024;

    private const string AchievementsFile = "achievements.txt";

    private readonly Lock gate = new();
    private readonly string achievements = Path.Combine(folder, AchievementsFile);
    private readonly string savedGames = Path.Combine(folder, savedGameFolder);

    public bool IsSignedIn { get; private set; }

    public Task<SignInStatus> SignIn(bool interactive)
    {
        IsSignedIn = true;
        return Task.FromResult(SignInStatus.Success);
    }

    public Task<bool> Unlock(string achievementId) => OnDisk(onFault: false, () =>
    {
        AddIds(achievements, [achievementId]);
        return true;
    });

    public Task<IReadOnlySet<string>> LoadAchievements() =>
        OnDisk<IReadOnlySet<string>>(onFault: new HashSet<string>(), () => ReadIds(achievements).ToHashSet());

    public Task<SavedGameStatus> OpenSavedGame(string name) => Change(() =>
    {
        // Badges travel with the saved game: a count that arrives from another machine never earns them here.
        Directory.CreateDirectory(savedGames);
        var shared = Path.Combine(savedGames, AchievementsFile);
        AddIds(achievements, ReadIds(shared));
        AddIds(shared, ReadIds(achievements));
    });

    public Task<(SavedGameStatus Status, byte[] Data)> ReadSavedGame(string name) =>
        OnDisk<(SavedGameStatus, byte[])>(onFault: (SavedGameStatus.InternalError, []), () =>
            (SavedGameStatus.Success, ReadOrSetAside(PathOf(name), LargestSavedGameBytes) ?? []));

    public Task<SavedGameStatus> SetSavedGameAside(string name) =>
        Change(() => File.Copy(PathOf(name), AsideOf(PathOf(name))));

    public Task<SavedGameStatus> CommitSavedGame(string name, SavedGameUpdate update) =>
        Change(() => AtomicFile.Write(PathOf(name), file => file.Write(update.Data)));

    private static string AsideOf(string path) =>
        $"{path}.{DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.damaged";

    /// <summary>
    /// The file, or null when there is none. One that is no plain file, or too large to be one of the app's, is moved
    /// aside whole, as a saved game that cannot be understood is copied aside, and counts as missing.
    /// </summary>
    private byte[]? ReadOrSetAside(string path, int largestBytes)
    {
        try
        {
            return StoredFile.Read(path, largestBytes);
        }
        catch (DamagedFileException fault)
        {
            var aside = AsideOf(path);
            File.Move(path, aside);
            log.Write(LogLevel.Warning, $"{path} cannot be used and is kept aside as {aside}: {fault.Message}");
            return null;
        }
    }

    private string[] ReadIds(string path)
    {
        if (ReadOrSetAside(path, LargestAchievementsBytes) is not { } bytes)
        {
            return [];
        }

        List<string> ids = [];
        using var reader = new StringReader(StoredFile.TextOf(bytes));
        while (reader.ReadLine() is { } id)
        {
            ids.Add(id);
        }

        return [.. ids];
    }

    private void AddIds(string path, string[] ids)
    {
        var known = ReadIds(path);
        if (ids.Except(known).Any())
        {
            var lines = string.Concat(known.Union(ids).Select(id => id + "\n"));
            AtomicFile.Write(path, file => file.Write(Encoding.UTF8.GetBytes(lines)));
        }
    }

    private string PathOf(string name) => Path.Combine(savedGames, name + ".json");

    private Task<SavedGameStatus> Change(Action change) => OnDisk(onFault: SavedGameStatus.InternalError, () =>
    {
        change();
        return SavedGameStatus.Success;
    });

    private Task<T> OnDisk<T>(T onFault, Func<T> work) => Task.Run(() =>
    {
        try
        {
            lock (gate)
            {
                return work();
            }
        }
        catch (Exception fault) when (fault.IsOfDisk() || fault is ArgumentException)
        {
            log.Write(LogLevel.Warning, $"The player's profile is out of reach: {fault.Message}");
            return onFault;
        }
    });
}
