using Wondertrails.LevelGames.Matching.Seeds;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins the slices that have the same number of seeds.</summary>
public sealed class WatermelonSeedsPlayer() : LineMatchingPlayer<WatermelonSeedsMatching>("WaterMelonSeeds_Matching");
