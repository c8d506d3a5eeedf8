namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>One piece of a level.</summary>
/// <param name="color">The colour of its cells.</param>
/// <param name="Emblem">The sign on its cells, which tells pieces apart where colour does not.</param>
/// <param name="blockIdList">The grid cells that it covers, counted row by row from the top left.</param>
/// <param name="spwanPos">Where its origin waits. In place, that origin is the middle of the grid.</param>
public sealed record BlockDataContainer(Hue color, Shape Emblem, int[] blockIdList, Vector2 spwanPos);
