namespace Wondertrails.Shell.Progress;

/// <summary>Remembers which preference keys hold a game's level, so that the cloud save can find them.</summary>
public static class LevelProgressRegistry
{
    private const string KEY = "ach_level_games_registry";
    private const char Separator = ',';

    public static void Track(string? gameName)
    {
        var names = All();
        if (!string.IsNullOrEmpty(gameName) && !names.Contains(gameName))
        {
            Preferences.SetString(KEY, string.Join(Separator, names.Append(gameName)));
        }
    }

    /// <summary>Tracks many names at once, in one pass.</summary>
    public static void Track(IEnumerable<string> gameNames)
    {
        var names = All();
        var added = gameNames.Where(name => name != "").Distinct().Except(names).ToList();
        if (added.Count > 0)
        {
            Preferences.SetString(KEY, string.Join(Separator, names.Concat(added)));
        }
    }

    public static IReadOnlyList<string> All() =>
        [.. Preferences.GetString(KEY).Split(Separator, StringSplitOptions.RemoveEmptyEntries).Distinct()];
}
