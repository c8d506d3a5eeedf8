/*
 * Follows the level's path and finds what is still undrawn by probing for colliders on the cell
 * layer, so it keeps no record of its own strokes. Each move starts at the first open segment;
 * progress counts the cells that have become visible.
 */
using Wondertrails.LevelGames.Drawing.CopyPattern;

namespace Wondertrails.Playtest.Players.Drawing;

/// <summary>Draws the figure from point to point, a few segments in a stroke.</summary>
public sealed class CopyThePatternPlayer() : LevelPlayer<CopyThePatternController>("CopyThePattern")
{
    /// <summary>
    /// Four points make three segments.
    /// </summary>
    private const int PointsInAStroke = 4;

    public override bool IsReady => Game.undoBtn.IsInteractable;

    public override int Progress => Game.currentLevel?.cells.Count(cell => cell.Alpha > 0) ?? 0;

    public CopyPatternLevel Level => Game.currentLevel!;

    public override void MakeMove()
    {
        var path = Level.GetPath();
        // A path of n points has n - 1 segments, each probed at its midpoint: one from (0, 0) to
        // (2, 0) is tested at (1, 0). First throws when none is open.
        var open = Enumerable.Range(0, path.Length - 1).First(i => IsOpen((path[i] + path[i + 1]) / 2));
        // Near the end the stroke is shorter: with six points and segment 3 open, it takes points
        // 3, 4 and 5.
        App.Swipe(path.Skip(open).Take(PointsInAStroke).Select(point => (Spot)point));
    }

    /// <summary>Draws on the grid between two neighbouring points that the figure does not join, or else taps a point.</summary>
    public override void MakeWrongMove()
    {
        var (pattern, side) = (Level.Pattern, Level.Pattern.Side);
        var points = Enumerable.Range(0, side * side);
        // Points are numbered row by row. With a side of 3, point 2 has no right-hand neighbour
        // because 3 % 3 is 0, and point 6 has none in the next row because 6 + 3 is not below 9.
        // Pairs put the lower number first, and Edges must do the same for the lookup to work.
        var unjoined = points.Where(point => (point + 1) % side != 0).Select(point => (point, point + 1))
            .Concat(points.Where(point => point + side < side * side).Select(point => (point, point + side)))
            .Where(pair => !pattern.Edges.Contains(pair))
            .Select(pair => (Level.Object.ToWorld(pattern.PlaceOf(pair.Item1)), Level.Object.ToWorld(pattern.PlaceOf(pair.Item2))))
            .ToList();
        var (from, to) = unjoined.Count > 0 ? unjoined[0] : (Level.GetPath()[0], Level.GetPath()[0]);
        App.Drag(from, to);
    }

    private static bool IsOpen(Vector2 middle) => Colliders.At(middle, InputHandller.CellLayer) is not null;
}
