/*
 * Builds the scene of the counting game and hands its pieces to a CountingSeriation component.
 * Variants registers Build, which sets the backdrop, then makes the bowls, a count label inside
 * each bowl and the fruit groups, all under Props. Bowls and counts share an index, and the fruit
 * offsets go to the component in the same scaled form used to place the fruits here.
 */
namespace Wondertrails.Explore.Games.Seriation.Counting;

/// <summary>Three numbered bowls on a shelf below, and five groups of fruit, of one to five, that drop in above.</summary>
internal static class CountingSeriationTemplate
{
    /// <summary>
    /// Each group indexes a row of Layouts, so this cannot exceed the five rows there without Build
    /// throwing.
    /// </summary>
    private const int Groups = 5;
    private const float FruitSide = 1.75f;
    private const float BowlsY = -4.3f;
    private const float GroupsY = 1.9f;
    private const float CountSize = 0.9f;

    private static readonly float[] BowlX = [-7, 0, 7];
    private static readonly Vector2 GroupReach = new(5.2f, 3.6f);
    private static readonly Vector2 CountAt = new(0, -0.42f);

    /// <summary>The fruits of a group of one to five: a row below, and above it what does not fit.</summary>
    private static readonly Vector2[][] Layouts =
    [
        [new(0, 0)],
        [new(-0.55f, 0), new(0.55f, 0)],
        [new(-0.55f, -0.45f), new(0.55f, -0.45f), new(0, 0.5f)],
        [new(-0.55f, -0.5f), new(0.55f, -0.5f), new(-0.55f, 0.5f), new(0.55f, 0.5f)],
        [new(-1.05f, -0.5f), new(0, -0.5f), new(1.05f, -0.5f), new(-0.52f, 0.5f), new(0.52f, 0.5f)],
    ];

    public static ExploreVariant[] Variants =>
    [
        new(nameof(CountingSeriation), nameof(CountingSeriation), Build),
    ];

    private static CountingSeriation Build(SceneObject parent)
    {
        Backdrop.Kitchen.AddTo(parent.Scene);
        var props = parent.Child("Props");
        // The parent carries the height of the shelf, so each bowl below sets only its x and keeps
        // a local y of 0.
        var allBowls = props.Child("Bowls", Band.At(0, BowlsY));
        var allFruits = props.Child("Fruits");
        var bowl = Content.Sprite("Explore/Seriation/Bowl");
        var bowls = BowlX.Select((x, i) =>
        {
            var piece = Piece.Add(allBowls, $"Bowl{i + 1}", bowl.Size, bowl);
            piece.Object.LocalPosition = new Vector2(x, 0);
            return piece;
        }).ToArray();
        var counts = bowls.Select(piece =>
        {
            var count = piece.Object.AddTitle("", CountSize, CountAt, order: 1);
            (count.SortingLayer, count.Color, count.Outline) = (SortingLayer.Foreground, Palette.Ink, null);
            return count;
        }).ToArray();
        var groups = Enumerable.Range(0, Groups).Select(k =>
        {
            var group = Piece.Add(allFruits, $"Group{k + 1}", GroupReach);
            // There are more groups than bowl columns, so the index is capped: groups 1 to 3 start
            // at -7, 0 and 7, and groups 4 and 5 share 7 with the third.
            group.Object.LocalPosition = new Vector2(BowlX[Math.Min(k, BowlX.Length - 1)], Band.Y(GroupsY));
            foreach (var (i, at) in Layouts[k].Index())
            {
                // Layout offsets are counted in fruit sides: -0.55 becomes -0.55 * 1.75 = -0.9625
                // from the group's middle.
                group.Object.Child($"Fruit{i + 1}", at * FruitSide)
                    .Add(new SpriteRenderer { SortingLayer = SortingLayer.Foreground });
            }

            return group;
        }).ToArray();
        return parent.Add(new CountingSeriation
        {
            bowlSet = bowls,
            Counts = counts,
            fruitSet = groups,
            allBowls = allBowls,
            allFruits = allFruits,
            childPositions = [.. Layouts.Select(layout => (IReadOnlyList<Vector2>)[.. layout.Select(at => at * FruitSide)])],
            FruitSide = FruitSide,
            Props = props,
        });
    }
}
