using Wondertrails.LevelGames.Matching.Seeds;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins each circle to its twin.</summary>
public sealed class CirclesMatchingPlayer() : LineMatchingPlayer<WatermelonSeedsMatching>("CirclesMatching");
