namespace Wondertrails.Engine.Drawing;

/// <summary>A component that draws something.</summary>
public abstract class Visual : Sortable
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(DrawList list, in DrawContext context);
}
