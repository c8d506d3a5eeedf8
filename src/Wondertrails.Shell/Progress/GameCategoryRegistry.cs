using static Wondertrails.Shell.Progress.GameCategory;

namespace Wondertrails.Shell.Progress;

/// <summary>The games that achievements know, and questions about a mask of those that have been played.</summary>
public static class GameCategoryRegistry
{
    /// <summary>
    /// A game's place here is its bit in stored masks, so the order never changes. A game without a category is
    /// not needed to master everything.
    /// </summary>
    private static readonly (string Id, GameCategory? Category)[] GameIndexOrder =
    [
        ("18_NumberColorMatching", CreativeAndLogic),
        ("ArrowColoring", CreativeAndLogic),
        ("BirdAnimalColoring", CreativeAndLogic),
        ("CirclesMatching", Patterns),
        ("ColoredDotsMatching", Cogniville),
        ("ColorJigsaw", Puzzles),
        ("ColorPattern", CreativeAndLogic),
        ("ColorTheHalfCircles", Matching),
        ("ConnectTheShapes", CreativeAndLogic),
        ("CopyTheDesign", Cogniville),
        ("CopyTheHalfDesign", Patterns),
        ("CopyThePattern", null),
        ("CTD", Patterns),
        ("CTD_Mirror", Patterns),
        ("FindTheCorrectBall", Cogniville),
        ("FindTheSeries", Patterns),
        ("FLNS", Cogniville),
        ("FreeFlow", Cogniville),
        ("GridPattern", Patterns),
        ("LineConnect", Matching),
        ("MatchTheColumns", CreativeAndLogic),
        ("MatchTheDesigns", Matching),
        ("MatchTheShapes", Matching),
        ("MatchTopView", Puzzles),
        ("Maze", null),
        ("MemorizeTheDots", Cogniville),
        ("PlaceTheCorrectPattern", Patterns),
        ("ShadowMatch", Puzzles),
        ("ShapesMatching", Matching),
        ("TapArrows", Cogniville),
        ("BlokfallMiniGame", null),
        ("WaterMelonSeeds_Matching", CreativeAndLogic),
    ];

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
        ["MTC"] = "MatchTheColumns",
        ["NumberColorMatching"] = "18_NumberColorMatching",
        ["Blokfall"] = "BlokfallMiniGame",
    };

    public static IEnumerable<string> AllGameIds => GameIndexOrder.Select(game => game.Id);

    /// <summary>The games' ids and the older names that stand for them.</summary>
    public static IEnumerable<string> KnownNames => AllGameIds.Concat(SessionKeyAliases.Keys);

    /// <summary>The game that a level key or scene name stands for, if any.</summary>
    public static string? ResolveGameId(string? sessionKey) =>
        GetGameBitIndex(sessionKey) >= 0 ? sessionKey : SessionKeyAliases.GetValueOrDefault(sessionKey ?? "");

    public static GameCategory? CategoryOf(string? gameId) =>
        Array.Find(GameIndexOrder, game => game.Id == gameId).Category;

    public static IReadOnlyList<string> GetGamesInCategory(GameCategory category) =>
        [.. AllGameIds.Where(id => CategoryOf(id) == category).Order()];

    public static int MarkGamePlayed(int playedMask, string gameId) => playedMask | BitOf(gameId);

    public static bool IsGamePlayed(int playedMask, string gameId) => (playedMask & BitOf(gameId)) != 0;

    public static int CountUniqueGamesPlayed(int playedMask) => int.PopCount(playedMask);

    public static bool IsCategoryComplete(int playedMask, GameCategory category) =>
        GetGamesInCategory(category).All(id => IsGamePlayed(playedMask, id));

    public static bool IsAllGamesPlayed(int playedMask) =>
        GameIndexOrder.All(game => game.Category is null || IsGamePlayed(playedMask, game.Id));

    private static int GetGameBitIndex(string? gameId) => Array.FindIndex(GameIndexOrder, game => game.Id == gameId);

    private static int BitOf(string gameId) => GetGameBitIndex(gameId) is >= 0 and var index ? 1 << index : 0;
}
