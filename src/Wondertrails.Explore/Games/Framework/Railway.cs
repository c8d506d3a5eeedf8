namespace Wondertrails.Explore.Games.Framework;

/// <summary>The parts of a train that the games share: the rails, and the engine with the robot in its cab.</summary>
public static class Railway
{
    /// <summary>How far the middle of the rails' picture lies below their top, on which the wheels stand.</summary>
    private const float RailsDepth = 0.7f;

    private const float EngineRise = 3;
    private const float DriverScale = 0.7f;

    /// <summary>Where the driver stands, from the engine's foot: low in the cab, so that its head fills the window.</summary>
    private static readonly Vector2 Cab = new(-1.1f, 1.5f);

    /// <summary>Lays rails of a width in picture pixels, whose top is at <paramref name="railY"/>.</summary>
    public static SpriteRenderer AddRails(SceneObject parent, float railY, float width) =>
        parent.AddSprite(Surfaces.Rails(width), new Vector2(0, railY - RailsDepth));

    /// <summary>Puts the engine at <paramref name="x"/> on the rails, and returns the robot that drives it.</summary>
    /// <remarks>Its wheels are the train's: give <see cref="EngineWheels"/> to <see cref="Wheels.Add"/>.</remarks>
    public static Robot AddEngine(SceneObject train, float x, float railY)
    {
        var driver = Robot.Add(train, new Vector2(x, railY) + Cab);
        driver.Object.Scaled(DriverScale);
        train.AddSprite(Content.Sprite("Explore/Train/Engine"), new Vector2(x, railY + EngineRise));
        return driver;
    }

    /// <summary>Where the wheels of an engine at <paramref name="x"/> are.</summary>
    public static float[] EngineWheels(float x) => [x - 1.6f, x + 0.1f, x + 1.8f];
}
