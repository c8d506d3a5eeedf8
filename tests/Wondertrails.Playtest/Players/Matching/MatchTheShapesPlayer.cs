using Wondertrails.LevelGames.Matching.Shapes;

namespace Wondertrails.Playtest.Players.Matching;

/// <summary>Joins each shape to its twin.</summary>
public sealed class MatchTheShapesPlayer() : LineMatchingPlayer<MatchTheShapesController>("MatchTheShapes");
