namespace Wondertrails.Desktop.Rendering;

/// <summary>The largest 16:9 area in the middle of an output; what is left over becomes bars.</summary>
public readonly struct Viewport
{
    public Viewport(int outputWidth, int outputHeight)
    {
        var output = Vector2.Max(new Vector2(outputWidth, outputHeight), Vector2.One);
        var scale = MathF.Min(output.X / Screen.Width, output.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var corner = Vector2.Truncate((output - size) / 2);
        Area = new Rect(corner, corner + size);
        ToPixels = Matrix3x2.CreateScale(size.X / Screen.Width, -size.Y / Screen.Height) with
        {
            Translation = Area.Center,
        };
    }

    /// <summary>In pixels from the output's top left corner.</summary>
    public Rect Area { get; }

    public Matrix3x2 ToPixels { get; }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Area.Center) / new Vector2(ToPixels.M11, ToPixels.M22);
}
