namespace Wondertrails.LevelGames.Matching.Shapes;

/// <summary>One level of matching twins.</summary>
/// <param name="connectionIds">For each right picture, from the top, which left picture it shows.</param>
/// <param name="patternSprites">The left pictures, from the top.</param>
public sealed record MatchTheShapesLevelData(int[] connectionIds, Sprite[] patternSprites);
