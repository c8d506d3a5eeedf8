namespace Wondertrails.LevelGames.Framework;

/// <summary>Shows the celebration of a solved level, which also counts toward the rate-us prompt.</summary>
public sealed class VictoryHandler : Component
{
    private SceneObject? CurrentVictory;

    public static VictoryHandler? Instance { get => field.IfAlive(); private set; }

    public required Template<SceneObject> VictoryEffects { get; init; }

    public void ShowVictoryEffects()
    {
        MiniGameManager.Instance.InvokeRateUS();
        RemoveVictoryEffects();
        CurrentVictory = VictoryEffects.Instantiate();
    }

    public void RemoveVictoryEffects()
    {
        CurrentVictory?.Destroy();
        CurrentVictory = null;
    }

    protected override void OnStart() => Instance = this;
}
