/*
 * Reduces a colour to one brightness number: a weighted sum, the largest channel or the plain
 * mean.
 */
namespace Wondertrails.Kit.Utilities;

/// <summary>Measures colours.</summary>
public static class ColorUtils
{
    /// <summary>
    /// Each set of weights adds up to 1, so white (1, 1, 1) measures 1.
    /// </summary>
    public static float GetLuminosity(this Color color, LuminosityType type) => type switch
    {
        LuminosityType.PERCEIVED => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B,
        LuminosityType.PERCEIVED_FAST => 0.375f * color.R + 0.5f * color.G + 0.125f * color.B,
        LuminosityType.REC709_STANDARD => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B,
        LuminosityType.MAX => MathF.Max(color.R, MathF.Max(color.G, color.B)),
        _ => (color.R + color.G + color.B) / 3,
    };
}
