namespace Wondertrails.LevelGames.Matching.Designs;

/// <summary>One level of matching designs.</summary>
/// <param name="connectionIds">For each right picture, from the top, which left picture it shows.</param>
/// <param name="patternSprites">The left pictures, from the top.</param>
public sealed record MatchTheDesignsLevelData(int[] connectionIds, Sprite[] patternSprites);
