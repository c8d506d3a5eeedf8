namespace Wondertrails.Kit.Utilities;

/// <summary>Measures, inverts and draws colours.</summary>
public static class ColorUtils
{
    public static float GetLuminosity(this Color color, LuminosityType type) => type switch
    {
        LuminosityType.PERCEIVED => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B,
        LuminosityType.PERCEIVED_FAST => 0.375f * color.R + 0.5f * color.G + 0.125f * color.B,
        LuminosityType.REC709_STANDARD => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B,
        LuminosityType.MAX => MathF.Max(color.R, MathF.Max(color.G, color.B)),
        _ => (color.R + color.G + color.B) / 3,
    };

    public static Color InvertColor(this Color color, bool invertAlpha) =>
        new(1 - color.R, 1 - color.G, 1 - color.B, invertAlpha ? 1 - color.A : color.A);

    /// <summary>A colour of any hue with the given saturation and value.</summary>
    public static Color RandomHue(float s, float v)
    {
        var sextant = Chance.Range(0f, 1f) * 6;
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var turn = (sextant + offset) % 6;
            return v * (1 - s * Math.Clamp(MathF.Min(turn, 4 - turn), 0, 1));
        }
    }
}
