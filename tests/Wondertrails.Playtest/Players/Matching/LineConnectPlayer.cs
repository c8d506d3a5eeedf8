using Wondertrails.LevelGames.Matching.Columns;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins each picture to the one that looks the same.</summary>
public sealed class LineConnectPlayer() : ColumnsPlayer("LineConnect")
{
    protected override bool BelongTogether(DrawLine first, DrawLine second) => Shown(first).Equals(Shown(second));

    private static Picture Shown(DrawLine line) => line.Object.Get<SpriteRenderer>().Sprite!.Picture;
}
