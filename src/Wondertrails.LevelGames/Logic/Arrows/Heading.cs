namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>The way an arrow points, in quarter turns clockwise.</summary>
public enum Heading
{
    Right,
    Down,
    Left,
    Up,
}
