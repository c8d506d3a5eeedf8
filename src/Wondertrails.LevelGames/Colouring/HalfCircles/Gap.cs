namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>The half of a circle that is missing.</summary>
public enum Gap
{
    Right,
    Top,
    Left,
    Bottom,
}
