namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>One level of filling a hole.</summary>
/// <param name="patternSprite">The picture with the hole.</param>
/// <param name="selectionSprites">The two to four pieces, the right one first.</param>
public sealed record PlaceTheCorrectPatternLevelData(Sprite patternSprite, Sprite[] selectionSprites)
{
    public int selectionCount => selectionSprites.Length;
}
