using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Playtest.Players;

/// <summary>Plays one variant of an explore game. See <see cref="PlaysAttribute"/>.</summary>
/// <remarks>The whole game is one level, unless a player counts its rounds in <c>Levels</c> and <c>Wins</c>.</remarks>
public abstract class ExplorePlayer<TGame>(string variant) : Player
    where TGame : Component
{
    private readonly Dictionary<SceneObject, Vector2> glanced = [];
    private TGame? running;

    public override string Name => variant;

    public override int Levels => 1;

    public override bool IsInGame => Running is not null;

    public override int Wins => HasEnded ? 1 : 0;

    public override int VictoryLevel => Levels;

    public TGame Game => Running ?? throw new PlaytestFailure($"{variant} is not running in {App.SceneName}");

    /// <summary>Whether the praise or the applause that ends a game has been heard.</summary>
    protected bool HasEnded => App.Sounds.Exists(sound => sound.Contains("/Completion/", StringComparison.Ordinal));

    private TGame? Running => running = running.IfAlive() ?? Director.Find<TGame>();

    public override void LetGo() => running = null;

    /// <summary>Notes where every piece is, and lets a frame pass.</summary>
    protected override void Glance()
    {
        glanced.Clear();
        foreach (var piece in Director.FindAll<Piece>())
        {
            glanced[piece.Object] = piece.Object.Position;
        }

        App.Step();
    }

    /// <summary>In sight, whole, at rest, and neither greyed nor faded: a child would take it for one to pick up.</summary>
    protected bool LooksReady(Piece piece) => piece.IsDraggable && LooksReady(piece.Object, piece.Alpha);

    /// <summary>Shown in full, in sight, and where it was a frame ago.</summary>
    protected bool LooksReady(SceneObject thing, float alpha) =>
        thing.IsActiveInScene && alpha >= 1 && Screen.Shown.Contains(((Spot)thing).OnScreen)
        && (!glanced.TryGetValue(thing, out var was) || was == thing.Position);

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
