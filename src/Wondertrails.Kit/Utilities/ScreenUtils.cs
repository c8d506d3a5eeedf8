namespace Wondertrails.Kit.Utilities;

/// <summary>The proportions of the screen.</summary>
public static class ScreenUtils
{
    /// <summary>The longer side over the shorter.</summary>
    public static float aspectRatio => MathF.Max(rawAspectRatio, 1 / rawAspectRatio);

    /// <summary>Width over height.</summary>
    public static float rawAspectRatio => Screen.Size.GetAspectRatio();

    public static float GetAspectRatio(this Vector2 v) => v.X / v.Y;
}
