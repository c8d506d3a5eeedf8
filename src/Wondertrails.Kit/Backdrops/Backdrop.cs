using System.Globalization;
using System.Text.RegularExpressions;

namespace Wondertrails.Kit.Backdrops;

/// <summary>The place where a screen is set: a far picture, props that move gently, and perhaps a near strip.</summary>
public sealed partial class Backdrop
{
    /// <summary>Its order in the background layer.</summary>
    public const int SortingOrder = -1000;

    private readonly Prop[] props;
    private readonly bool hasNearLayer;

    private Backdrop(string name, Prop[] props, bool hasNearLayer = false)
    {
        Name = name;
        this.props = props;
        this.hasNearLayer = hasNearLayer;
    }

    public string Name { get; }

    /// <summary>
    /// Fills what the window shows of the scene's world, and goes on doing so when the camera moves or zooms.
    /// </summary>
    public SceneObject AddTo(Scene scene)
    {
        var camera = scene.Camera ?? throw new InvalidOperationException($"{scene} needs a camera for its backdrop.");
        var root = camera.Object.Child("Backdrop");
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Background, SortingOrder = SortingOrder });

        var far = Show(root, $"{Name}/Far", new Vector2(0.5f));
        List<SceneObject> beyond =
            [.. Mirror(root, far), CarryOn(root, far, Vector2.UnitY), CarryOn(root, far, -Vector2.UnitY)];
        var shown = Array.ConvertAll(props, prop => (prop, Show(root, $"Props/{prop.Picture}", prop.Motion.Pivot)));
        if (hasNearLayer)
        {
            var bottomEdge = new Vector2(0, -Screen.Height / 2 / Sprite.PixelsPerUnit);
            var near = Show(root, $"{Name}/Near", new Vector2(0.5f, 0));
            near.LocalPosition = bottomEdge;
            beyond.AddRange([.. Mirror(root, near), CarryOn(root, near, -Vector2.UnitY)]);
        }

        root.Add(new Ambience { Camera = camera, Props = shown, Beyond = [.. beyond] });
        return root;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Goes on to the left and right of the stage, for a wide window, in the picture's mirror images, which meet it
    /// without a seam.
    /// </summary>
    private static IEnumerable<SceneObject> Mirror(SceneObject root, SceneObject picture)
    {
        var sprite = picture.Get<SpriteRenderer>().Sprite!;
        foreach (var side in (int[])[-1, 1])
        {
            var place = picture.LocalPosition + side * sprite.Size.X * Vector2.UnitX;
            var mirror = root.Child($"{picture.Name} beyond", place);
            mirror.LocalScale = new Vector2(-1, 1);
            mirror.Add(new SpriteRenderer { Sprite = sprite });
            yield return mirror;
        }
    }

    /// <summary>
    /// Goes on above or below the stage, for a tall window: the picture's outermost row of pixels carries on as far as
    /// any window reaches, so that the sky, a wall, the ground or a floor go on in their own colours.
    /// </summary>
    private static SceneObject CarryOn(SceneObject root, SceneObject picture, Vector2 side)
    {
        var sprite = picture.Get<SpriteRenderer>().Sprite!;
        var (size, depth) = (sprite.Picture.Size, (Screen.Reach.Y - Screen.Height) / 2);
        var row = side.Y > 0 ? 0 : size.Y - 1;
        var view = string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{depth}" viewBox="0 {row} {size.X} 1"
                preserveAspectRatio="none">
            """);
        var strip = new Sprite($"{sprite.Name} {(side.Y > 0 ? "above" : "below")}",
            new Picture(RootTag().Replace(sprite.Picture.Svg, view, 1), new Vector2(size.X, depth)))
        {
            Pivot = new Vector2(0.5f, side.Y > 0 ? 0 : 1),
        };
        var edge = picture.LocalPosition + (new Vector2(0.5f) - sprite.Pivot + side / 2) * sprite.Size;
        return root.Child(strip.Name, edge).Add(new SpriteRenderer { Sprite = strip }).Object;
    }

    private static SceneObject Show(SceneObject root, string picture, Vector2 pivot)
    {
        var sprite = Content.Sprite($"Backdrops/{picture}") with { Pivot = pivot };
        return root.Child(sprite.Name).Add(new SpriteRenderer { Sprite = sprite }).Object;
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();
}
