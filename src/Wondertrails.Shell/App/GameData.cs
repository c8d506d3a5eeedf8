namespace Wondertrails.Shell.App;

/// <summary>The catalogue: the level games in play-all order.</summary>
public sealed class GameData(IReadOnlyList<LevelGame> games)
{
    public IReadOnlyList<LevelGame> Games => games;

    /// <summary>The games' scene names.</summary>
    public IReadOnlyList<string> selectionSprites { get; } = [.. games.Select(game => game.Id)];

    public IReadOnlyList<int> TotalLevel { get; } = [.. games.Select(game => game.Levels)];

    public IReadOnlyList<(string sceneName, string gameName)> SceneNameGameName { get; } =
        [.. games.Select(game => (game.Id, game.Title))];

    /// <summary>A scene's place in the catalogue, or -1.</summary>
    public int GetIndex(string name) => selectionSprites.ToList().IndexOf(name);

    public int GetCount() => games.Count;
}
