namespace Wondertrails.Kit.Widgets;

/// <summary>A rounded bar on a canvas that fills from the left.</summary>
public sealed class ProgressBar : Component
{
    public required Image Fill { get; init; }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = Math.Clamp(value, 0, 1);
    }

    public static ProgressBar Add(SceneObject canvas, Vector2 at, Vector2 size, Hue hue)
    {
        var rim = size.Y * 0.16f;
        var (width, height) = (size.X - rim * 2, size.Y - rim * 2);
        var bar = canvas.Child("Progress", at);
        bar.AddImage(Surfaces.Plate(size.X, size.Y, size.Y / 2, Palette.Paper));
        bar.AddImage(Surfaces.Plate(width, height, height / 2, Palette.Haze));
        var fill = bar.AddImage(Surfaces.Plate(width, height, height / 2, hue));
        return bar.Add(new ProgressBar { Fill = fill, Value = 0 });
    }
}
