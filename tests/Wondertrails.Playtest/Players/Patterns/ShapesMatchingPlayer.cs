namespace Wondertrails.Playtest.Players.Patterns;

/// <summary>Gives each shape its missing half.</summary>
public sealed class ShapesMatchingPlayer() : PlacingPlayer("ShapesMatching");
