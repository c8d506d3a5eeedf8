namespace Wondertrails.LevelGames.Framework;

/// <summary>The level label. It follows a <see cref="MinigameBase"/> game by itself; other games tell it.</summary>
public sealed class MinigameScore : Component
{
    public required Label lvlBoard { get; init; }

    public void Show(int level) => lvlBoard.Text = $"Level {level}";

    protected override void OnCreate() => MinigameBase.OnNextLevelStart += Follow;

    protected override void OnDestroy() => MinigameBase.OnNextLevelStart -= Follow;

    private void Follow(string game, int level) => Show(level);
}
