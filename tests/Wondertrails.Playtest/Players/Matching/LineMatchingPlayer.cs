using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Draws lines between partners, starting from either set in turn.</summary>
public abstract class LineMatchingPlayer<TGame>(string id) : LevelPlayer<TGame>(id)
    where TGame : LineMatchingGame
{
    public override bool IsReady => MinigameBase.IsAnimationDone;

    public override int Progress => Game.currSolved;

    private static Connectable[] Unjoined => [.. Director.FindAll<Connectable>().Where(piece => piece.Collider.IsLive)];

    public override void MakeMove()
    {
        var start = Unjoined.First(piece => piece.inverted == (Progress % 2 == 1));
        App.Drag(start, Unjoined.First(piece => piece.inverted != start.inverted && BelongTogether(start, piece)));
    }

    public override void MakeWrongMove()
    {
        var start = Unjoined[0];
        App.Drag(start, Unjoined.First(piece => piece.inverted != start.inverted && !BelongTogether(start, piece)));
    }

    /// <summary>Judged by what the child sees, so that a level with two like pictures is found out.</summary>
    protected virtual bool BelongTogether(Connectable first, Connectable second) =>
        first.spriteRenderer.Sprite!.Picture.Equals(second.spriteRenderer.Sprite!.Picture);
}
