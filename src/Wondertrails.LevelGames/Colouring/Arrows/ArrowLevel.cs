namespace Wondertrails.LevelGames.Colouring.Arrows;

/// <summary>The kinds of arrow in a level, each with its colour, and how many arrows there are in all.</summary>
public sealed record ArrowLevel(int Count, params (Arrow Arrow, Hue Hue)[] Models);
