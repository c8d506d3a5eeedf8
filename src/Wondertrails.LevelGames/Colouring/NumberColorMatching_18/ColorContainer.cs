namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>A colour of a level's palette, and the number that stands for it.</summary>
public sealed record ColorContainer(int number, Color color);
