namespace Wondertrails.LevelGames.Framework;

/// <summary>Returns a <see cref="MinigameBase"/> game to the daily path, if it was opened from there.</summary>
public sealed class MinigameController : Component
{
    private readonly DailyVisit visit = new();
    private bool hasBegun;

    protected override void OnCreate() => MinigameBase.OnNextLevelStart += CountLevelChange;

    protected override void OnDestroy() => MinigameBase.OnNextLevelStart -= CountLevelChange;

    private void CountLevelChange(string game, int level)
    {
        if (hasBegun)
        {
            visit.CountLevel();
        }

        hasBegun = true;
    }
}
