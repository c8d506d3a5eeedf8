using Wondertrails.LevelGames.Drawing.CopyPattern;

namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Draws the figure from point to point, a few segments in a stroke.</summary>
public sealed class CopyThePatternPlayer() : LevelPlayer<CopyThePatternController>("CopyThePattern")
{
    private const int PointsInAStroke = 4;

    public override bool IsReady => Game.undoBtn.IsInteractable;

    public override int Progress => Game.currentLevel?.cells.Count(cell => cell.Alpha > 0) ?? 0;

    public CopyPatternLevel Level => Game.currentLevel!;

    public override void MakeMove()
    {
        var path = Level.GetPath();
        var open = Enumerable.Range(0, path.Length - 1).First(i => IsOpen((path[i] + path[i + 1]) / 2));
        App.Swipe(path.Skip(open).Take(PointsInAStroke).Select(point => (Spot)point));
    }

    /// <summary>Draws down between two points that the figure does not join, or else on the model.</summary>
    public override void MakeWrongMove()
    {
        var pattern = Level.Pattern;
        var unjoined = Enumerable.Range(0, pattern.Side * pattern.Side)
            .Where(point => (point + 1) % pattern.Side != 0 && !pattern.Edges.Contains((point, point + 1)))
            .Select(point => Level.Object.ToWorld(pattern.PlaceOf(point)));
        var from = unjoined.FirstOrDefault(Game.patternPreview.Position);
        App.Drag(from, from - new Vector2(0, pattern.cellSpacing));
    }

    private static bool IsOpen(Vector2 middle) => Colliders.At(middle, InputHandller.CellLayer) is not null;
}
