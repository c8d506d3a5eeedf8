using Wondertrails.LevelGames.Puzzles.Jigsaw;
using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.Playtest.Players.Puzzles;

/// <summary>Takes a piece to the part of the picture that it was cut from, whose number ends its name.</summary>
public sealed class ColorJigsawPlayer() : PiecePuzzlePlayer("ColorJigsaw")
{
    protected override Vector2 PlaceFor(PatternPiece piece)
    {
        var level = ColorJigsawLevels.All[Game.Level - 1];
        var (row, column) = Math.DivRem(int.Parse(piece.Image.Sprite!.Name.Split(' ')[^1]), level.m_Column);
        var picture = Game.Table.m_ImageAnimation.Sprite.Bounds;
        var share = new Vector2((column + 0.5f) / level.m_Column, 1 - (row + 0.5f) / level.m_Row);
        return picture.Min + picture.Size * share;
    }
}
