namespace Wondertrails.Kit;

/// <summary>The app's colours. Ink stands in for black and paper for white.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#3B2E5A");
    public static readonly Color Paper = Color.Hex("#FFFDF7");

    /// <summary>Behind the pieces on a board.</summary>
    public static readonly Color Mist = Color.Hex("#F3ECFF");

    /// <summary>Empty slots, grid lines and things that are switched off.</summary>
    public static readonly Color Haze = Color.Hex("#D9D0EC");

    public static readonly Hue Coral = Hue.Hex("#FF6B6B", "#D94A55");
    public static readonly Hue Orange = Hue.Hex("#FF9F45", "#DD7620");
    public static readonly Hue Sun = Hue.Hex("#FFC93C", "#E39F1B");
    public static readonly Hue Leaf = Hue.Hex("#58CC6B", "#36A350");
    public static readonly Hue Sky = Hue.Hex("#3FB6FF", "#2289D6");
    public static readonly Hue Grape = Hue.Hex("#A77BFF", "#7C52DB");
    public static readonly Hue Rose = Hue.Hex("#FF8CC6", "#DE62A3");
    public static readonly Hue Teal = Hue.Hex("#2FD0C0", "#1BA598");
    public static readonly Hue Wood = Hue.Hex("#C98F5E", "#A56D41");

    /// <summary>The seven bright hues in rainbow order.</summary>
    public static IReadOnlyList<Hue> Rainbow { get; } = [Coral, Orange, Sun, Leaf, Sky, Grape, Rose];
}
