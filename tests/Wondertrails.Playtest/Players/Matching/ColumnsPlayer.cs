using Wondertrails.LevelGames.Matching.Columns;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Draws lines between the two columns, starting from either in turn.</summary>
public abstract class ColumnsPlayer(string id) : LevelPlayer<GameManager>(id)
{
    public override bool IsReady =>
        (Game.hand.Hint.IsInteractable || Game.hand.IsShowing)
        && Director.FindAll<DrawLine>().All(line => line.Object.FindInChildren<AppearObj>() is not null);

    public override int Progress => Director.Find<CheckGameProgress>()?.currSolved ?? 0;

    private static DrawLine[] Unjoined => [.. Director.FindAll<DrawLine>().Where(line => line.IsEnabled)];

    public override void MakeMove()
    {
        var start = Unjoined[Progress % 2];
        App.Drag(start, Across(start).Single(other => BelongTogether(start, other)));
    }

    public override void MakeWrongMove()
    {
        var start = Unjoined[0];
        App.Drag(start, Across(start).First(other => !BelongTogether(start, other)));
    }

    protected abstract bool BelongTogether(DrawLine first, DrawLine second);

    private static IEnumerable<DrawLine> Across(DrawLine start) =>
        Unjoined.Where(other => other.Position.X != start.Position.X);
}
