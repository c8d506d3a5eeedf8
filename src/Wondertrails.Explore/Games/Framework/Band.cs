namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// How a game's board fills a window taller than 16:9: every height on the stage is spread by as much as the window
/// is taller, so that what stands at the stage's foot stands at the window's, a top row keeps at least as far from the
/// top buttons, and the board between them opens up. In a window of 16:9 or wider nothing moves.
/// </summary>
public static class Band
{
    private static float? setUpAt;

    /// <summary>
    /// How many times as high as the stage the window shows, up to a 4:3 window's, and 1 in a wider one; but never more
    /// than when the game's scene was set up, whose board and props were laid out for that. A window made taller during
    /// a game so leaves the later rounds on the board, and one made wider draws them on the stage.
    /// </summary>
    public static float Spread => Math.Min(InWindow, setUpAt ?? InWindow);

    private static float InWindow =>
        Math.Clamp(Camera.Main.Shown.Height / 2 / ExploreStage.HalfHeight, 1, Screen.Reach.Y / Screen.Height);

    /// <summary>A game's scene is about to be built for the window as it is now.</summary>
    public static void SetUp() => setUpAt = InWindow;

    /// <summary>Where a height of the stage is in this window.</summary>
    public static float Y(float stageY) => stageY * Spread;

    /// <summary>Where a place on the stage is in this window.</summary>
    public static Vector2 At(float x, float stageY) => new(x, Y(stageY));

    /// <summary>Where a place on the stage is in this window.</summary>
    public static Vector2 At(Vector2 place) => At(place.X, place.Y);

    /// <summary>
    /// How far a group drawn around a height of the stage moves in this window, all of a piece: a train on its rails,
    /// a bird on its stump.
    /// </summary>
    public static Vector2 Lift(float stageY) => new(0, Y(stageY) - stageY);
}
