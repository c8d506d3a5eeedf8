using System.Globalization;

namespace Wondertrails.Shell.Screens;

/// <summary>Offers five games a day, one after the other, and lights a lamp for each that is finished.</summary>
public sealed class DailyPath : Component
{
    public const int numberOfGames = 5;

    private const string DateKey = "date";
    private const string PathKey = "DailyPath";
    private const string FinishedKey = "FinishedGames";

    /// <summary>The games of the path that were finished today.</summary>
    public static int finishedGames
    {
        get => Preferences.GetInt(FinishedKey);
        set
        {
            Preferences.SetInt(FinishedKey, value);
            Preferences.Save();
        }
    }

    /// <summary>The stops in path order.</summary>
    public required IReadOnlyList<DailyStop> DailyPathButtons { get; init; }

    public required SceneObject FinishDialog { get; init; }

    private static string Today => Clock.Calendar.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    private static List<LevelGame> PathGames =>
        [.. MiniGameManager.Instance.Games.Where(game => Enum.IsDefined(typeof(GameScenes), game.Id))];

    /// <summary>The stored path, with null for a name that is no game of the list.</summary>
    private static LevelGame?[] StoredPath =>
        [.. Preferences.GetString(PathKey).Split(' ').Select(name => PathGames.Find(game => game.Id == name))];

    private static bool IsStoreSound =>
        StoredPath is { Length: numberOfGames } path && !path.Contains(null)
        && finishedGames is >= 0 and <= numberOfGames;

    protected override void OnCreate()
    {
        if (Preferences.GetString(DateKey) != Today || !IsStoreSound)
        {
            DrawPath();
        }
    }

    protected override void OnStart()
    {
        FinishDialog.IsActive = finishedGames == numberOfGames;
        foreach (var (i, game) in StoredPath.OfType<LevelGame>().Index())
        {
            DailyPathButtons[i].Show(game.Tile, isFinished: i < finishedGames, isNext: i == finishedGames);
            DailyPathButtons[i].Button.Clicked += () => Director.Load(game.Id);
        }
    }

    private static void DrawPath()
    {
        var left = PathGames;
        var names = new string[numberOfGames];
        for (var i = 0; i < names.Length; i++)
        {
            var game = left[Chance.Range(0, left.Count)];
            left.Remove(game);
            names[i] = game.Id;
        }

        Preferences.SetString(PathKey, string.Join(' ', names));
        Preferences.SetString(DateKey, Today);
        finishedGames = 0;
    }
}
