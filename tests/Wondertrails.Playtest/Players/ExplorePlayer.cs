namespace Wondertrails.Playtest.Players;

/// <summary>Plays one variant of an explore game. See <see cref="PlaysAttribute"/>.</summary>
/// <remarks>The whole game is one level, unless a player counts its rounds in <c>Levels</c> and <c>Wins</c>.</remarks>
public abstract class ExplorePlayer<TGame>(string variant) : Player
    where TGame : Component
{
    private TGame? running;

    public override string Name => variant;

    public override int Levels => 1;

    public override bool IsInGame => Running is not null;

    public override int Wins => HasEnded ? 1 : 0;

    public override int VictoryLevel => Levels;

    public override bool RefusesAloud => true;

    public TGame Game => Running ?? throw new PlaytestFailure($"{variant} is not running in {App.SceneName}");

    /// <summary>Whether the praise or the applause that ends a game has been heard.</summary>
    protected bool HasEnded => App.Sounds.Exists(sound => sound.Contains("/Completion/", StringComparison.Ordinal));

    private TGame? Running => running = running.IfAlive() ?? Director.Find<TGame>();

    public override void LetGo() => running = null;

    public override void WaitForVictory() => App.WaitUntil(() => HasEnded, $"the ending of {variant}");

    public override void CheckEnding()
    {
        App.WaitForScene(ScenesHandler.MAIN_SCENE);
        PlaytestFailure.Unless(HasEnded, "the game was left without praise");
    }

    protected override void TapIntoGame(int level)
    {
        App.OpenExploreGame(variant);
        App.WaitUntil(() => IsInGame, $"{variant} to start");
    }
}
