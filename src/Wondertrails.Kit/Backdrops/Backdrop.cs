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

    /// <summary>Fills the view of the scene's camera, and goes on doing so when the camera moves or zooms.</summary>
    public SceneObject AddTo(Scene scene)
    {
        var camera = scene.Camera ?? throw new InvalidOperationException($"{scene} needs a camera for its backdrop.");
        var root = camera.Object.Child("Backdrop");
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Background, SortingOrder = SortingOrder });

        Show(root, $"{Name}/Far", new Vector2(0.5f));
        var shown = Array.ConvertAll(props, prop => (prop, Show(root, $"Props/{prop.Picture}", prop.Motion.Pivot)));
        if (hasNearLayer)
        {
            var bottomEdge = new Vector2(0, -Screen.Height / 2 / Sprite.PixelsPerUnit);
            Show(root, $"{Name}/Near", new Vector2(0.5f, 0)).LocalPosition = bottomEdge;
        }

        root.Add(new Ambience { Camera = camera, Props = shown });
        return root;
    }

    public override string ToString() => Name;

    private static SceneObject Show(SceneObject root, string picture, Vector2 pivot)
    {
        var sprite = Content.Sprite($"Backdrops/{picture}") with { Pivot = pivot };
        return root.Child(sprite.Name).Add(new SpriteRenderer { Sprite = sprite }).Object;
    }
}
