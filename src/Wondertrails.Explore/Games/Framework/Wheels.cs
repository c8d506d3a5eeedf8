namespace Wondertrails.Explore.Games.Framework;

/// <summary>
/// A train's wheels on the rails: the component moves its train along, and each wheel turns as far as it would roll.
/// </summary>
public sealed class Wheels : Component
{
    /// <summary>The radius of the wheel's picture, which stands on the rails.</summary>
    public const float Radius = 0.75f;

    public required SpriteRenderer[] Each { get; init; }

    /// <summary>Puts a wheel at each place along the train, standing on rails whose top is at <paramref name="railY"/>.</summary>
    public static Wheels Add(SceneObject train, float railY, params float[] places) => train.Add(new Wheels
    {
        Each = Array.ConvertAll(places, x =>
            train.AddSprite(Content.Sprite("Explore/Train/Wheel"), new Vector2(x, railY + Radius))),
    });

    /// <summary>Rolls the train from one place to another, at an even speed unless the caller eases it.</summary>
    public Tween Roll(float from, float to, float seconds)
    {
        RollTo(from);
        return Tweens.Number(this, from, to, seconds, RollTo);
    }

    public void RollTo(float x)
    {
        Position = Position.WithX(x);
        foreach (var wheel in Each)
        {
            wheel.Object.LocalRotation = -float.RadiansToDegrees(x / Radius);
        }
    }
}
