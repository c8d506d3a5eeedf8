namespace Wondertrails.LevelGames.Framework.Mosaics;

/// <summary>A square picture of coloured cells, written as a word for each row and a letter for each cell.</summary>
/// <param name="Name">The <see cref="RealThing"/> that it shows.</param>
/// <param name="Rows">The words, with a blank between them.</param>
public sealed record Mosaic(string Name, string Rows)
{
    /// <summary>The cells along one side.</summary>
    public int Side => Rows.Split(' ').Length;

    /// <summary>Row by row from the top left; null where a dot leaves the cell blank.</summary>
    public Color?[] Cells => [.. Rows.Replace(" ", "").Select(ColorOf)];

    private static Color? ColorOf(char letter) => letter switch
    {
        '.' => null,
        'r' => Palette.Coral.Face,
        'o' => Palette.Orange.Face,
        'y' => Palette.Sun.Face,
        'g' => Palette.Leaf.Face,
        'b' => Palette.Sky.Face,
        'p' => Palette.Grape.Face,
        'i' => Palette.Rose.Face,
        'n' => Palette.Wood.Lip,
        'k' => Palette.Ink,
        'a' => Color.Hex("#A9E0FF"),
        _ => throw new FormatException($"No colour has the letter '{letter}'."),
    };
}
