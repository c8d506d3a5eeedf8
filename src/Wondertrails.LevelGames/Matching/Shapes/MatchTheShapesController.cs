using System.Diagnostics.CodeAnalysis;
using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Shapes;

/// <summary>The child draws a line from each shape on the left to its twin on the right.</summary>
public sealed class MatchTheShapesController : TwoColumnGame<MatchTheShapesLevelData>
{
    [SetsRequiredMembers]
    public MatchTheShapesController(string key, MatchTheShapesLevelData[] levels, TwoColumnBoard board)
        : base(key, levels, board)
    {
    }

    protected override LineMatchingPace Pace => new(Opening: 1, Admiring: 2.5f, Clearing: 1, Leaving: 1.2f);

    protected override VoiceOver Instruction => VoiceOver.match_the_same_shapes;

    protected override TutorialFlag TutorialFlag => Constant.IsMatchShapeLoading;

    protected override (int[] Order, Sprite[] Left, Sprite[] Right) Pictures(MatchTheShapesLevelData level) =>
        (level.connectionIds, level.patternSprites, level.patternSprites);
}
