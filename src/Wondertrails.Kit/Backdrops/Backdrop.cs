namespace Wondertrails.Kit.Backdrops;

/// <summary>The place where a screen is set: a far picture, props that move gently, and perhaps a near strip.</summary>
public sealed partial class Backdrop
{
    /// <summary>Its order in the background layer.</summary>
    public const int SortingOrder = -1000;

    private static readonly Vector2[] Sides = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    private readonly Prop[] props;
    private readonly bool hasNearLayer;

    private Backdrop(string name, Prop[] props, bool hasNearLayer = false)
    {
        Name = name;
        this.props = props;
        this.hasNearLayer = hasNearLayer;
    }

    public string Name { get; }

    /// <summary>Fills the view of the scene's camera, and goes on doing so when the camera moves or zooms.</summary>
    public SceneObject AddTo(Scene scene)
    {
        var camera = scene.Camera ?? throw new InvalidOperationException($"{scene} needs a camera for its backdrop.");
        var root = camera.Object.Child("Backdrop");
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Background, SortingOrder = SortingOrder });

        var far = Show(root, $"{Name}/Far", new Vector2(0.5f));
        List<SceneObject> wings = [.. Reflect(root, far)];
        var shown = Array.ConvertAll(props, prop => (prop, Show(root, $"Props/{prop.Picture}", prop.Motion.Pivot)));
        if (hasNearLayer)
        {
            var bottomEdge = new Vector2(0, -Screen.Height / 2 / Sprite.PixelsPerUnit);
            var near = Show(root, $"{Name}/Near", new Vector2(0.5f, 0));
            near.LocalPosition = bottomEdge;
            wings.AddRange(Reflect(root, near));
        }

        root.Add(new Ambience { Camera = camera, Props = shown, Wings = [.. wings] });
        return root;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Carries a picture on beyond each edge of the stage that it reaches, in its mirror image, which meets it without a
    /// seam: to the left and right for a wide window, above and below for a tall one.
    /// </summary>
    private static IEnumerable<SceneObject> Reflect(SceneObject root, SceneObject picture)
    {
        var sprite = picture.Get<SpriteRenderer>()!.Sprite!;
        var bounds = Rect.Around(picture.LocalPosition + (new Vector2(0.5f) - sprite.Pivot) * sprite.Size, sprite.Size);
        var stage = Rect.Around(Vector2.Zero, Screen.Size / Sprite.PixelsPerUnit);
        foreach (var side in Sides)
        {
            var along = Vector2.Abs(side);
            var isFar = side.X + side.Y > 0;
            var edge = Vector2.Dot(along, isFar ? stage.Max : stage.Min);
            if (MathF.Abs(edge - Vector2.Dot(along, isFar ? bounds.Max : bounds.Min)) > 0.01f)
            {
                continue;
            }

            var mirror = root.Child($"{picture.Name} beyond", picture.LocalPosition
                + along * (2 * edge - 2 * Vector2.Dot(along, picture.LocalPosition)));
            mirror.LocalScale = Vector2.One - 2 * along;
            mirror.Add(new SpriteRenderer { Sprite = sprite });
            yield return mirror;
        }
    }

    private static SceneObject Show(SceneObject root, string picture, Vector2 pivot)
    {
        var sprite = Content.Sprite($"Backdrops/{picture}") with { Pivot = pivot };
        return root.Child(sprite.Name).Add(new SpriteRenderer { Sprite = sprite }).Object;
    }
}
