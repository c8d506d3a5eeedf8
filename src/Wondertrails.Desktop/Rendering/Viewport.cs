namespace Wondertrails.Desktop.Rendering;

/// <summary>An output of any shape, showing the whole stage in its middle and more of screen space beside it.</summary>
public readonly struct Viewport
{
    public Viewport(int outputWidth, int outputHeight)
    {
        var output = Vector2.Max(new Vector2(outputWidth, outputHeight), Vector2.One);
        Area = new Rect(Vector2.Zero, output);
        var scale = output / Screen.ShownIn(output).Size;
        ToPixels = Matrix3x2.CreateScale(scale.X, -scale.Y) with { Translation = output / 2 };
    }

    /// <summary>In pixels from the output's top left corner: all of it.</summary>
    public Rect Area { get; }

    public Matrix3x2 ToPixels { get; }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Area.Center) / new Vector2(ToPixels.M11, ToPixels.M22);
}
