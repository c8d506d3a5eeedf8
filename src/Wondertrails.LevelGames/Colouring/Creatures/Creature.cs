using System.Text.RegularExpressions;

namespace Wondertrails.LevelGames.Colouring.Creatures;

/// <summary>A bird or an animal, and the colour that it is known by.</summary>
public sealed partial record Creature(string Name, Hue Hue)
{
    public Sprite Coloured => Content.Sprite($"Creatures/{Name}");

    /// <summary>Its picture with all colour washed out.</summary>
    public Sprite Plain
    {
        get
        {
            var picture = Coloured.Picture;
            var svg = HexColour().Replace(picture.Svg, match => Washed(Color.Hex(match.Value)).ToString());
            return new Sprite($"Plain {Name}", new Picture(svg, picture.Size));
        }
    }

    private static Color Washed(Color color)
    {
        var lightness = color.GetLuminosity(LuminosityType.PERCEIVED);
        return Color.Lerp(Palette.Ink, Color.White, 0.76f * MathF.Sqrt(lightness));
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}\\b")]
    private static partial Regex HexColour();
}
