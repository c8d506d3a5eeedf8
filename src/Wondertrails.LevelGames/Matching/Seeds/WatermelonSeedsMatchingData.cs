namespace Wondertrails.LevelGames.Matching.Seeds;

/// <summary>One level of three or four pairs in two rows.</summary>
/// <param name="connectionIds">For each lower picture, from the left, which upper picture it shows.</param>
/// <param name="WatermelonSprites">The upper pictures, from the left.</param>
public sealed record WatermelonSeedsMatchingData(int[] connectionIds, params Sprite[] WatermelonSprites)
{
    public int noOfPairs => connectionIds.Length;
}
