/*
 * Runs jigsaw levels on a shared PuzzleTable. BuildLevel draws the picture with its gaps, then
 * makes a ColorJigsawMatch and a ColorJigsawPattern for each missing cell and hands the pieces
 * back to PiecePuzzle. ShowFinished fades the uncut picture in over the board, and Leave either
 * carries on the play-all run or hops to the next game.
 */
using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>The child puts the missing pieces back into a picture.</summary>
public sealed class ColoeJigsawPuzzleManager : PiecePuzzle
{
    public const string GAME_NAME = "ColorJigsaw";

    public required ColorJigsawPuzzleData[] AllLevels { get; init; }

    public required SceneObject[] PatterSpawnPoint2 { get; init; }

    public required SceneObject[] PatterSpawnPoint3 { get; init; }

    public required SceneObject[] PatterSpawnPoint4 { get; init; }

    protected override int LevelCount => AllLevels.Length;

    protected override VoiceOver Instruction => VoiceOver.complete_the_color_jigsaw;

    protected override TutorialFlag TutorialFlag => Constant.IsColorJigsawLoading;

    protected override PatternPiece[] BuildLevel()
    {
        var level = AllLevels[Level - 1];
        var art = new JigsawArt(level);
        Table.ShowBoard(art.Picture());

        var allCellPosition = Layout.Grid(level.m_Column, level.m_Row, level.Pitch);
        var places = level.m_Patterns.Length switch
        {
            2 => PatterSpawnPoint2,
            3 => PatterSpawnPoint3,
            _ => PatterSpawnPoint4,
        };
        // Zip stops at the shorter list, and there are at most four places, so a fifth missing
        // cell would show a gap but get no piece. For cells [1, 2] of a 2 by 2 picture, the first
        // place gets the top right part.
        return [.. level.m_Patterns.Zip(places, AddPair)];

        PatternPiece AddPair(int cell, SceneObject place)
        {
            var target = ColorJigsawMatch.Add(Table.Board, allCellPosition[cell], level.CellSize);
            return ColorJigsawPattern.Add(place, art.Piece(cell), target, level.m_PatternScale);
        }
    }

    protected override void ShowFinished()
    {
        // Order 3 lies above the gap frames, which ColorJigsawMatch adds at order 2.
        var whole = Table.Board.AddSprite(new JigsawArt(AllLevels[Level - 1]).Whole, order: 3);
        whole.Alpha = 0;
        whole.FadeTo(1, 0.4f).Delayed(0.15f);
    }

    protected override void Leave(bool isPlayAll)
    {
        if (isPlayAll)
        {
            ContinuePlayAll();
        }
        else
        {
            HopToNextGame();
        }
    }
}
