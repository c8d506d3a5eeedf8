using Wondertrails.LevelGames;

namespace Wondertrails.Playtest.Players;

/// <summary>Plays a level game, whose controller is of the given type.</summary>
public abstract class LevelPlayer<TGame>(string id) : Player
    where TGame : Component
{
    private TGame? running;

    public override string Name => id;

    public override int Levels => Entry.Levels;

    public override bool IsInGame => Running is not null && (Entry.EntryScene is not null || App.SceneName == id);

    /// <summary>Each win is heard.</summary>
    public override int Wins => App.TimesPlayed(AudioManager.SFX.VictoryOption1);

    public override bool CanPickLevel => Entry.EntryScene is null;

    public override string LevelKey => Entry.Key;

    public TGame Game => Running ?? throw new PlaytestFailure($"{id} is not running in {App.SceneName}");

    private LevelGame Entry => field ??= LevelGameList.All.Single(game => game.Id == id);

    private TGame? Running => running = running.IfAlive() ?? Director.Find<TGame>();

    public override void LetGo() => running = null;

    public override void CheckLevel(int level)
    {
        var label = App.Find<MinigameScore>().lvlBoard.Text;
        PlaytestFailure.Unless(label == $"Level {level}", $"the label reads \"{label}\"");
    }

    protected override void TapIntoGame(int level)
    {
        if (Entry.EntryScene is { } scene)
        {
            App.PickGame(id);
            App.WaitForScene(scene);
        }
        else
        {
            App.OpenLevel(id, level);
            App.WaitForScene(id);
        }
    }
}
