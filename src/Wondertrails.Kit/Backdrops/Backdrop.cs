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
    private readonly (float Left, float Right) cutAtEdges;
    private readonly bool drawnBeyond;

    /// <summary>How far a wide window reaches beside the stage: a side mirrored this far is mirrored whole.</summary>
    private static float MirroredWhole => (Screen.Reach.X - Screen.Width) / 2;

    /// <param name="cutAtEdges">
    /// How far in from its left and right edges a thing that the edge cuts (a trunk, a silo) reaches, in picture pixels:
    /// that much is mirrored beyond the edge, so that the thing is whole, before the plain column after it carries on.
    /// </param>
    /// <param name="drawnBeyond">
    /// Whether the far picture draws its scenery on past its edges, as far as any window reaches: then a wider or a
    /// taller window shows that, and no edge is carried on.
    /// </param>
    private Backdrop(
        string name, Prop[] props, bool hasNearLayer = false, (float, float) cutAtEdges = default,
        bool drawnBeyond = false)
    {
        Name = name;
        this.props = props;
        this.hasNearLayer = hasNearLayer;
        this.cutAtEdges = cutAtEdges;
        this.drawnBeyond = drawnBeyond;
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
        List<(SceneObject, bool)> beyond = drawnBeyond
            ?
            [
                (Beyond(root, far, -Vector2.UnitX), true), (Beyond(root, far, Vector2.UnitX), true),
                (Beyond(root, far, Vector2.UnitY), false), (Beyond(root, far, -Vector2.UnitY), false),
            ]
            :
            [
                .. Beside(root, far, -1, cutAtEdges.Left), .. Beside(root, far, 1, cutAtEdges.Right),
                (CarryOn(root, far, Vector2.UnitY), false), (CarryOn(root, far, -Vector2.UnitY), false),
            ];
        var shown = Array.ConvertAll(props, prop => (prop, Show(root, $"Props/{prop.Picture}", prop.Motion.Pivot)));
        if (hasNearLayer)
        {
            var bottomEdge = new Vector2(0, -Screen.Height / 2 / Sprite.PixelsPerUnit);
            var near = Show(root, $"{Name}/Near", new Vector2(0.5f, 0));
            near.LocalPosition = bottomEdge;
            beyond.AddRange(Mirror(root, near));

            // Below the stage, a far picture drawn beyond has ground of its own, on which the near strip goes on as
            // it draws itself past its bottom edge, so that no leaf ends in a straight cut.
            beyond.Add((drawnBeyond ? Beyond(root, near, -Vector2.UnitY) : CarryOn(root, near, -Vector2.UnitY), false));
        }

        root.Add(new Ambience { Camera = camera, Props = shown, Beyond = [.. beyond] });
        return root;
    }

    public override string ToString() => Name;

    /// <summary>
    /// Goes on to the left and right of the stage in the picture's mirror images, which meet it without a seam: for the
    /// near strip of bushes and grass, in which nothing stands out.
    /// </summary>
    private static IEnumerable<(SceneObject, bool)> Mirror(SceneObject root, SceneObject picture)
    {
        var sprite = picture.Get<SpriteRenderer>().Sprite!;
        foreach (var side in (int[])[-1, 1])
        {
            var place = picture.LocalPosition + side * sprite.Size.X * Vector2.UnitX;
            var mirror = root.Child($"{picture.Name} beyond", place);
            mirror.LocalScale = new Vector2(-1, 1);
            mirror.Add(new SpriteRenderer { Sprite = sprite });
            yield return (mirror, true);
        }
    }

    /// <summary>
    /// Goes on to the left or right of the stage, for a wide window: whatever the edge cuts is made whole in its mirror
    /// image, and the column of pixels past it carries on, so that nothing near the edge (a barn, an oven) is seen twice.
    /// </summary>
    private static IEnumerable<(SceneObject, bool)> Beside(SceneObject root, SceneObject picture, int side, float cut)
    {
        var sprite = picture.Get<SpriteRenderer>().Sprite!;
        var edge = picture.LocalPosition + (new Vector2(0.5f) - sprite.Pivot + new Vector2(side / 2f, 0)) * sprite.Size;
        if (cut > 0)
        {
            var (size, from) = (sprite.Picture.Size, side > 0 ? sprite.Picture.Size.X - cut : 0);
            var band = new Sprite($"{sprite.Name} cut {side}", new Picture(
                RootTag().Replace(sprite.Picture.Svg, View(cut, size.Y, from, 0, cut, size.Y), 1),
                new Vector2(cut, size.Y)))
            {
                Pivot = new Vector2(side > 0 ? 1 : 0, 0.5f),
            };
            var mirror = root.Child(band.Name, edge).Add(new SpriteRenderer { Sprite = band }).Object;
            mirror.LocalScale = new Vector2(-1, 1);
            yield return (mirror, true);
        }

        if (cut >= MirroredWhole)
        {
            yield break;
        }

        var onward = edge + side * cut / Sprite.PixelsPerUnit * Vector2.UnitX;
        yield return (CarryOn(root, picture, side * Vector2.UnitX, cut, onward), true);
    }

    /// <summary>
    /// Goes on beyond the stage, for a window of another shape: the picture's outermost row or column of pixels (or the
    /// column that far in) carries on as far as any window reaches, so that the sky, a wall, the ground or a floor go on
    /// in their own colours.
    /// </summary>
    private static SceneObject CarryOn(
        SceneObject root, SceneObject picture, Vector2 side, float inward = 0, Vector2? from = null)
    {
        var sprite = picture.Get<SpriteRenderer>().Sprite!;
        var size = sprite.Picture.Size;
        var isBeside = side.X != 0;
        var depth = isBeside ? (Screen.Reach.X - Screen.Width) / 2 : (Screen.Reach.Y - Screen.Height) / 2;
        var (width, height) = isBeside ? (depth, size.Y) : (size.X, depth);
        var (x, y) = (side.X > 0 ? size.X - 1 - inward : inward, side.Y < 0 ? size.Y - 1 : 0);
        var view = isBeside ? View(width, height, x, 0, 1, size.Y) : View(width, height, 0, y, size.X, 1);
        var name = side switch { { X: < 0 } => "left", { X: > 0 } => "right", { Y: > 0 } => "above", _ => "below" };
        var strip = new Sprite($"{sprite.Name} {name}",
            new Picture(RootTag().Replace(sprite.Picture.Svg, view, 1), new Vector2(width, height)))
        {
            Pivot = new Vector2(0.5f) - side / 2,
        };
        var edge = from ?? picture.LocalPosition + (new Vector2(0.5f) - sprite.Pivot + side / 2) * sprite.Size;
        return root.Child(strip.Name, edge).Add(new SpriteRenderer { Sprite = strip }).Object;
    }

    /// <summary>Shows what the picture draws past one of its edges, as far as any window reaches.</summary>
    private static SceneObject Beyond(SceneObject root, SceneObject picture, Vector2 side)
    {
        var sprite = picture.Get<SpriteRenderer>().Sprite!;
        var size = sprite.Picture.Size;
        var isBeside = side.X != 0;
        var depth = isBeside ? (Screen.Reach.X - Screen.Width) / 2 : (Screen.Reach.Y - Screen.Height) / 2;
        var (width, height) = isBeside ? (depth, size.Y) : (size.X, depth);
        var x = side.X switch { < 0 => -depth, > 0 => size.X, _ => 0 };
        var y = side.Y switch { > 0 => -depth, < 0 => size.Y, _ => 0 };
        var name = side switch { { X: < 0 } => "left", { X: > 0 } => "right", { Y: > 0 } => "above", _ => "below" };
        var region = new Sprite($"{sprite.Name} {name}", new Picture(
            RootTag().Replace(sprite.Picture.Svg, View(width, height, x, y, width, height), 1),
            new Vector2(width, height)))
        {
            Pivot = new Vector2(0.5f) - side / 2,
        };
        var edge = picture.LocalPosition + (new Vector2(0.5f) - sprite.Pivot + side / 2) * sprite.Size;
        return root.Child(region.Name, edge).Add(new SpriteRenderer { Sprite = region }).Object;
    }

    /// <summary>The root tag of a picture that shows only the part of another in the box given.</summary>
    private static string View(float width, float height, float x, float y, float boxWidth, float boxHeight) =>
        string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"
                viewBox="{x} {y} {boxWidth} {boxHeight}" preserveAspectRatio="none">
            """);

    private static SceneObject Show(SceneObject root, string picture, Vector2 pivot)
    {
        var sprite = Content.Sprite($"Backdrops/{picture}") with { Pivot = pivot };
        return root.Child(sprite.Name).Add(new SpriteRenderer { Sprite = sprite }).Object;
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();
}
