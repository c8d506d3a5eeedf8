/*
 * Builds one level's arrows, scatters them and colours them one at a time. Add lays them out in
 * their first places and labels each with its kind, counting from 1. Scatter moves those same
 * arrows to random places, and Colour uses the label to look up the form and hue in Level.Models.
 */
using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Arrows;

/// <summary>A level's grey arrows.</summary>
public sealed class ArrowSet : Component
{
    /// <summary>The middle of the places, in the set's own units.</summary>
    public static readonly Vector2 Middle = new(2.95f, 2.77f);

    private static readonly Vector2[] pos4 = Places([-2.47f, 0, 2.67f, 5.5f, 8.01f], [5.85f, 2.84f, -0.12f]);
    private static readonly Vector2[] pos6 = Places([-2.73f, -0.5f, 1.78f, 4.3f, 6.55f, 8.64f], [5.85f, 2.73f, -0.31f]);

    public required ArrowLevel Level { get; init; }

    public required Paintable[] Arrows { get; init; }

    public required AppearOneByOne Appearance { get; init; }

    /// <summary>Adds the arrows in two tidy rows, their kinds taking turns.</summary>
    public static ArrowSet Add(SceneObject parent, ArrowLevel level)
    {
        // The shift by minus Middle brings the middle of the places onto the parent's origin.
        var set = parent.Child("Arrows", -Middle);
        // Fuller sets get smaller arrows, so that their square colliders stay apart once
        // scattered: the closest columns are 2.47 apart for 15 arrows of side 2.1, and 2.09 apart
        // for 18 of side 1.9.
        var side = level.Count == pos6.Length ? 1.9f : level.Count == pos4.Length ? 2.1f : 3;
        // Halving rounds up, so 15 arrows get 8 columns and 16 places, and the last place is cut
        // off below.
        var rows = Layout.Grid((level.Count + 1) / 2, 2, new Vector2(4, 3.8f), Middle);
        var arrows = rows[..level.Count]
            .Select((at, i) => AddArrow(set, at, side, level, kind: i % level.Models.Length))
            .ToArray();
        var appearance = set.Add(new AppearOneByOne { sprites = [.. arrows.Select(arrow => arrow.Look)] });
        return set.Add(new ArrowSet { Level = level, Arrows = arrows, Appearance = appearance });
    }

    /// <summary>Deals 15 or 18 arrows onto their places at random.</summary>
    public void Scatter()
    {
        // The shuffle works on a copy, so Arrows keeps its order.
        List<Paintable> deck = [.. Arrows];
        deck.Shuffle();
        foreach (var (arrow, place) in deck.Zip(Arrows.Length == pos4.Length ? pos4 : pos6))
        {
            arrow.Object.LocalPosition = place;
        }
    }

    public void Colour(Paintable arrow)
    {
        var (model, hue) = Level.Models[arrow.Label - 1];
        // An AppearObj must already be among the arrow's children, or this fails.
        arrow.Object.FindInChildren<AppearObj>()!.Sprite.Sprite = model.Form.In(hue);
        arrow.Look.Object.Scaled(1.1f);
    }

    private static Paintable AddArrow(SceneObject set, Vector2 at, float side, ArrowLevel level, int kind)
    {
        var arrow = set.Child("Arrow", at);
        arrow.Add(new BoxCollider { Size = new Vector2(side) });
        var look = arrow.AddSprite(level.Models[kind].Arrow.Plain).Fitted(side);
        return arrow.Add(new Paintable { Label = kind + 1, Look = look });
    }

    private static Vector2[] Places(float[] xs, float[] ys) => [.. from y in ys from x in xs select new Vector2(x, y)];
}
