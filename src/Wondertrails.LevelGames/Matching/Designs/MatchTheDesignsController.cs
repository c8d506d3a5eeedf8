using System.Diagnostics.CodeAnalysis;
using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Designs;

/// <summary>The child draws a line from each painted cut-out on the left to the one with the same design.</summary>
public sealed class MatchTheDesignsController : TwoColumnGame<MatchTheDesignsLevelData>
{
    [SetsRequiredMembers]
    public MatchTheDesignsController(string key, MatchTheDesignsLevelData[] levels, TwoColumnBoard board)
        : base(key, levels, board)
    {
    }

    protected override LineMatchingPace Pace => new(Opening: 0.9f, Admiring: 2.5f, Clearing: 0.7f, Leaving: 1);

    protected override VoiceOver Instruction => VoiceOver.match_the_same_shapes;

    protected override TutorialFlag TutorialFlag => Constant.IsMatchtheDesignLoading;

    protected override (int[] Order, Sprite[] Left, Sprite[] Right) Pictures(MatchTheDesignsLevelData level) =>
        (level.connectionIds, level.patternSprites, level.patternSprites);
}
