using Wondertrails.LevelGames.Matching.Columns;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins each picture to its partner. What goes with what is knowledge, so it asks the picture.</summary>
public sealed class MatchTheColumnsPlayer() : ColumnsPlayer("MatchTheColumns")
{
    protected override bool BelongTogether(DrawLine first, DrawLine second) => first.targetObject == second;
}
