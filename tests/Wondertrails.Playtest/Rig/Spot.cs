namespace Wondertrails.Playtest.Rig;

/// <summary>
/// A place to touch: an object, a component, a point of the main camera's world or one of the screen.
/// </summary>
public readonly record struct Spot(Vector2 OnScreen)
{
    public static implicit operator Spot(SceneObject target) => new(Screen.FromWorld(target.Position, target));

    public static implicit operator Spot(Component target) => target.Object;

    public static implicit operator Spot(Vector2 world) => new(Screen.FromWorld(world, Director.ActiveScene));
}
