using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.LevelGames.Matching.TopView;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins the two views of each thing, which it knows by the thing's name.</summary>
public sealed class MatchTopViewPlayer() : LineMatchingPlayer<MatchTopView>("MatchTopView")
{
    protected override bool BelongTogether(Connectable first, Connectable second) =>
        first.spriteRenderer.Sprite!.Name == second.spriteRenderer.Sprite!.Name;
}
