namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>One level's lollies.</summary>
/// <param name="Flavour">What all of them are dipped in: only the shapes tell them apart.</param>
/// <param name="Shapes">The pictures; a shape's id is its index here.</param>
/// <param name="Sticks">For each lolly a word with a digit for each of its shapes, from the top down.</param>
public sealed record ShapePairsLevel(Hue Flavour, Sprite[] Shapes, string Sticks)
{
    public int[][] ShapeIds => [.. Sticks.Split(' ').Select(word => word.Select(digit => digit - '0').ToArray())];
}
