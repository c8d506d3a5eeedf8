namespace Wondertrails.Shell.Progress;

/// <summary>The games that achievements know, and questions about a mask of those that have been played.</summary>
/// <remarks>Each game's bit and category are in its catalogue row, which the games' registry hands over.</remarks>
public static class GameCategoryRegistry
{
    /// <summary>Bits of the stored mask, which is a signed 32-bit number.</summary>
    public const int MaskBits = 32;

    /// <summary>Old session keys that name a game. A game's own level key names it as well.</summary>
    private static readonly Dictionary<string, string> SessionKeyAliases = new()
    {
        ["ConnectTheDots"] = "CTD",
        ["ConnectTheDotsMirror"] = "CTD_Mirror",
        ["Shadow"] = "ShadowMatch",
        ["CopyTheGridPattern"] = "GridPattern",
        ["CopyLeftToRight"] = "GridPattern",
        ["GameController"] = "ColorPattern",
        ["ArrowColoring 1"] = "ArrowColoring",
        ["TapArrow"] = "TapArrows",
        ["MatchTheColumns 2"] = "MatchTheColumns",
        ["Blokfall"] = "BlokfallMiniGame",
    };

    /// <summary>The games with a bit, in the order of their bits.</summary>
    private static LevelGame[] GameIndexOrder = [];

    public static IEnumerable<string> AllGameIds => GameIndexOrder.Select(game => game.Id);

    /// <summary>The games' ids and the older names that stand for them.</summary>
    public static IEnumerable<string> KnownNames => AllGameIds.Concat(SessionKeyAliases.Keys);

    /// <summary>Takes the bits and categories from the catalogue's rows; a bit out of turn is an error.</summary>
    public static void Use(IEnumerable<LevelGame> games)
    {
        var counted = games.Where(game => game.Bit is not null).OrderBy(game => game.Bit).ToArray();
        foreach (var game in counted.Where((game, i) => game.Bit != i || i >= MaskBits))
        {
            Log.Error($"The game \"{game.Id}\" claims bit {game.Bit} of the games played, which is out of turn.");
        }

        GameIndexOrder = counted;
    }

    /// <summary>The game that a level key or scene name stands for, if any.</summary>
    public static string? ResolveGameId(string? sessionKey) =>
        Find(sessionKey)?.Id ?? Array.Find(GameIndexOrder, game => game.Key == sessionKey)?.Id
        ?? SessionKeyAliases.GetValueOrDefault(sessionKey ?? "");

    public static GameCategory? CategoryOf(string? gameId) => Find(gameId)?.Category;

    public static IReadOnlyList<string> GetGamesInCategory(GameCategory category) =>
        [.. AllGameIds.Where(id => CategoryOf(id) == category).Order()];

    public static int MarkGamePlayed(int playedMask, string gameId) => playedMask | BitOf(gameId);

    public static bool IsGamePlayed(int playedMask, string gameId) => (playedMask & BitOf(gameId)) != 0;

    public static int CountUniqueGamesPlayed(int playedMask) => int.PopCount(playedMask);

    /// <summary>Every game of the family has been played; a family with no game is never complete.</summary>
    public static bool IsCategoryComplete(int playedMask, GameCategory category) =>
        GetGamesInCategory(category) is { Count: > 0 } games && games.All(id => IsGamePlayed(playedMask, id));

    /// <summary>Every game with a family has been played; never while none has one, as before the catalogue.</summary>
    public static bool IsAllGamesPlayed(int playedMask) =>
        GameIndexOrder.Any(game => game.Category is not null)
        && GameIndexOrder.All(game => game.Category is null || IsGamePlayed(playedMask, game.Id));

    private static LevelGame? Find(string? gameId) => Array.Find(GameIndexOrder, game => game.Id == gameId);

    private static int BitOf(string gameId) => Find(gameId)?.Bit is { } bit ? 1 << bit : 0;
}
