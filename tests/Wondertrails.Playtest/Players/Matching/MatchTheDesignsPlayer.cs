using Wondertrails.LevelGames.Matching.Designs;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins each design to its twin.</summary>
public sealed class MatchTheDesignsPlayer() : LineMatchingPlayer<MatchTheDesignsController>("MatchTheDesigns");
