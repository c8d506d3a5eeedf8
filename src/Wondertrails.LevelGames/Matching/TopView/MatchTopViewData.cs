namespace Wondertrails.LevelGames.Matching.TopView;

/// <summary>One level of things seen from two sides.</summary>
/// <param name="connectionIds">For each right picture, from the top, which side view it shows.</param>
/// <param name="TopViewSprites">The left pictures, from the top.</param>
/// <param name="SideViewSprites">The same things from the side, in the same order.</param>
public sealed record MatchTopViewData(int[] connectionIds, Sprite[] TopViewSprites, Sprite[] SideViewSprites);
