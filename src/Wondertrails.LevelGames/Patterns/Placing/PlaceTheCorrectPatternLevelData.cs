namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>One level of filling a hole.</summary>
/// <param name="patternSprite">The picture with the hole.</param>
/// <param name="selectionSprites">The two to four pieces, the right one first.</param>
/// <param name="Whole">The picture once the hole is filled.</param>
public sealed record PlaceTheCorrectPatternLevelData(Sprite patternSprite, Sprite[] selectionSprites, Sprite Whole)
{
    public int selectionCount => selectionSprites.Length;
}
