namespace Wondertrails.Playtest.Players.Patterns;

/// <summary>Patches each hole with its own print.</summary>
public sealed class PlaceTheCorrectPatternPlayer() : PlacingPlayer("PlaceTheCorrectPattern");
