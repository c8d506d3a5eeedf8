/*
 * Supplies the piece puzzle moves with the board's dots as places, and with the middle dot of the
 * matching run as the target.
 */
using Wondertrails.LevelGames.Puzzles.Dots;
using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.Playtest.Players.Puzzles;

/// <summary>Searches the board for a piece's three colours, and fails unless they stand in just one place.</summary>
public sealed class ColoredDotsPlayer() : PiecePuzzlePlayer("ColoredDotsMatching")
{
    protected override IEnumerable<Vector2> Places => Dots.Select(dot => dot.Position);

    private ColorDot[] Dots => Game.Table.Board.FindAllInChildren<ColorDot>();

    protected override Vector2 PlaceFor(PatternPiece piece)
    {
        var picture = piece.Image.Sprite!;
        // A wide picture groups dots by height, into rows; otherwise into columns. A row A, B, C,
        // D yields the runs ABC and BCD, and Single throws on no match or several.
        return Dots
            .GroupBy(dot => picture.Size.X > picture.Size.Y ? dot.Position.Y : dot.Position.X, dot => dot.Object)
            .SelectMany(line => line.Zip(line.Skip(1), line.Skip(2)))
            .Single(run => picture.Name == $"Piece {run.First.Name[^1]}{run.Second.Name[^1]}{run.Third.Name[^1]}")
            .Second.Position;
    }
}
