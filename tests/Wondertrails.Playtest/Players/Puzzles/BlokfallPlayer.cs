using Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

namespace Wondertrails.Playtest.Players.Puzzles;

/// <summary>Drags each piece by its first cell to that cell's place.</summary>
public sealed class BlokfallPlayer() : LevelPlayer<LevelHandler>("BlokfallMiniGame")
{
    public override bool IsReady => Loose is not null;

    public override int Progress => Game._dragCounter;

    /// <summary>A cell of a piece that can be picked up.</summary>
    public static BlockScript? Loose =>
        Director.FindAll<BlockScript>().FirstOrDefault(cell => cell.Object.Get<Collider>().IsEnabled);

    public override void MakeMove() => Drop(Loose!, miss: 0);

    public override void MakeWrongMove() => Drop(Loose!, miss: 1);

    /// <summary>Drops a cell so many units to the right of its place.</summary>
    public void Drop(BlockScript cell, float miss)
    {
        App.WaitUntil(() => !cell.Piece.IsTweening(), "the piece to fly back");
        App.Drag(cell, cell.myBlockInfo.Position + new Vector2(miss, 0));
    }
}
