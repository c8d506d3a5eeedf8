namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>Paints written as six hexadecimal digits each, one after another, parted by "_".</summary>
public static class ColourPalette
{
    public static List<Color> Parse(string palette) =>
        [.. palette.Split('_').Select(paint => Color.Hex($"#{paint}"))];
}
