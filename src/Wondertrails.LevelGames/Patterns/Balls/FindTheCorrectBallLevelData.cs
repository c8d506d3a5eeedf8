namespace Wondertrails.LevelGames.Patterns.Balls;

/// <summary>One level of finding balls.</summary>
/// <param name="findCount">How many cells show the sample.</param>
/// <param name="gridCount">How many cells there are: 3, 4, 6, 8 or 9.</param>
/// <param name="patternSprites">The balls from which the sample and its one distractor are drawn.</param>
public sealed record FindTheCorrectBallLevelData(int findCount, int gridCount, Sprite[] patternSprites);
