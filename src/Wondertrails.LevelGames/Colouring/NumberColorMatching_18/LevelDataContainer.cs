using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>One level of colour by number.</summary>
/// <param name="colorList">The palette.</param>
/// <param name="gridCount">The cells along one side of the grid.</param>
/// <param name="level_design">Each cell's place in the palette, from 1, joined by dashes.</param>
/// <param name="Subject">The name of the drawing that the design stands for.</param>
public sealed record LevelDataContainer(ColorContainer[] colorList, int gridCount, string level_design, string Subject)
{
    /// <summary>Each cell's palette index, row by row.</summary>
    public int[] CellIndices =>
        [.. level_design.Split('-').Take(gridCount * gridCount).Select(part => int.Parse(part) - 1)];

    /// <summary>The level whose answer is a picture. Its colours take the numbers as they first occur.</summary>
    public static LevelDataContainer Of(Mosaic picture, params int[] numbers)
    {
        var cells = picture.Cells.Select(cell => cell!.Value).ToArray();
        var colors = cells.Distinct().ToList();
        return new LevelDataContainer(
            [.. colors.Select((color, i) => new ColorContainer(numbers.Length > 0 ? numbers[i] : i + 1, color))],
            picture.Side,
            string.Join('-', cells.Select(cell => colors.IndexOf(cell) + 1)),
            picture.Name);
    }
}
