using System.Diagnostics.CodeAnalysis;
using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.TopView;

/// <summary>The child draws a line from each thing seen from above to the same thing seen from the side.</summary>
public sealed class MatchTopView : TwoColumnGame<MatchTopViewData>
{
    [SetsRequiredMembers]
    public MatchTopView(string key, MatchTopViewData[] levels, TwoColumnBoard board)
        : base(key, levels, board)
    {
    }

    protected override LineMatchingPace Pace =>
        new(Opening: 0.8f, Admiring: 2, Clearing: 0.5f, Leaving: 1.2f) { OpensOnce = true };

    protected override VoiceOver Instruction => VoiceOver.match_the_side_view_to_the_top_view;

    protected override TutorialFlag TutorialFlag => Constant.IsMatchTopViewLoading;

    protected override bool ClearsFlagAtOnce => true;

    protected override void BringBoardIn()
    {
        base.BringBoardIn();
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
    }

    protected override (int[] Order, Sprite[] Left, Sprite[] Right) Pictures(MatchTopViewData level) =>
        (level.connectionIds, level.TopViewSprites, level.SideViewSprites);

    protected override Vector2 HintPoint(Connectable piece) => piece.pin.Position + Lowered;
}
