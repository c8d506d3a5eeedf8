namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>What came of touching a piece with the chosen paint.</summary>
public enum Verdict
{
    AlreadyPainted,
    Wrong,
    Right,
}
