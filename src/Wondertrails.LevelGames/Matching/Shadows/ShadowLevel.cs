namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>One level of shadows.</summary>
/// <param name="Places">For each picture, the place of its shadow, counted from 0 at the left.</param>
/// <param name="Pictures">The <see cref="Things"/> on the lower shelf, from the left.</param>
public sealed record ShadowLevel(int[] Places, params string[] Pictures);
