using System.Globalization;

namespace Wondertrails.Shell.ScrollableMoreapps;

/// <summary>Paper over a square picture's corners, with a thin line round it, so that an app's icon has the app's rounding.</summary>
public static class IconFrame
{
    private const float Inset = 3;

    /// <summary>Lays the frame over a square picture of that side, drawn above it and taking no taps.</summary>
    public static SceneObject Over(SceneObject icon, float side) =>
        icon.Child("Frame").Add(new Image { Sprite = For(side), SortingOrder = 1, TakesTaps = false }).Object;

    public static Sprite For(float side)
    {
        var rounded = Rounded(side, side * 0.22f);
        return Sprite.FromSvg($"Icon frame {side}", side, side, string.Create(CultureInfo.InvariantCulture,
            $"""<path fill="{Palette.Paper}" fill-rule="evenodd" d="M0 0H{side}V{side}H0Z{rounded}"/>"""
            + $"""<path fill="none" stroke="{Palette.Haze}" stroke-width="{Inset}" d="{rounded}"/>"""));
    }

    private static string Rounded(float side, float r)
    {
        var (a, b) = (Inset, side - Inset);
        return string.Create(CultureInfo.InvariantCulture,
            $"M{a + r} {a}H{b - r}A{r} {r} 0 0 1 {b} {a + r}V{b - r}A{r} {r} 0 0 1 {b - r} {b}"
            + $"H{a + r}A{r} {r} 0 0 1 {a} {b - r}V{a + r}A{r} {r} 0 0 1 {a + r} {a}Z");
    }
}
