/*
 * Builds the four scenes of SortingIsFun, one ExploreVariant for each. A variant pairs a name with
 * a delegate, so no scene exists until that delegate is called with a parent; it then adds the
 * backdrop and hands over to Boxes or Baskets. Those two lay out the props and pass the game its
 * rule, boxes, tray and timings through init properties. Three variants share the layout of two
 * crates with samples, and the colour variant has three baskets instead.
 */
using Wondertrails.Explore.Games.Sorting.Trays;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Games.Sorting.ByProperty;

/// <summary>The four ways of sorting by one property, and their scenes: a short tray above, the boxes below.</summary>
internal static class SortingIsFunTemplate
{
    /// <summary>The catalogue has four pictures that are for sleeping, four yellow fruits and four rectangles.</summary>
    private const int BoxCells = 4;

    private const int BasketCells = 3;
    /// <summary>
    /// The game counts right drops against the tray's length, so a new batch comes after three of
    /// them, unless the third also fills the last slot, which ends the activity.
    /// </summary>
    private const int Options = 3;
    private const float OptionSide = 2.7f;
    private const float TrayY = 5.2f;

    /// <summary>How far from the middle the robot watches, on the side the backdrop leaves it; a narrow window leaves it out.</summary>
    private const float RobotX = 11.7f;

    private const float RobotScale = 0.95f;
    private const float BoxY = -3.6f;

    private static readonly SortingRule ByFunction =
        new(Img.FUNCTION, ["wear", "eat", "sit", "store", "sleep", "ride"], INS_SORT_THE_PAIR_BY_THEIR_FUNCTIONS)
        {
            SayRight = name => AudioHandler.Instance.PlayColorSoundFromImageName(name),
        };

    private static readonly SortingRule ByClass =
        new(Img.CATEGORY, ["clothes", "toys", "schoolobjects"], INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)
        {
            SayRight = name => AudioHandler.Instance.PlayClassSoundFromImageName(name),
        };

    private static readonly SortingRule ByColour =
        new(Img.COLOR, ["red", "yellow", "green"], INS_MATCH_THE_FOOD_WITH_BASKET)
        {
            KeepsOrder = true,
            Within = "fruits",
            SayRight = name => AudioHandler.Instance.PlayColorSoundFromImageName(name),
        };

    /// <summary>
    /// The word spoken is read from the shape field of the picture's name, so the child hears the
    /// shape rather than the object.
    /// </summary>
    private static readonly SortingRule ByShape =
        new(Img.SHAPE, ["circle", "rectangle"], INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)
        {
            SayRight = name => AudioHandler.Instance.PlayObjSound(new Img(name).MainValue(Img.SHAPE)),
        };

    public static ExploreVariant[] Variants =>
    [
        Variant("SortByFunction", Backdrop.Playroom, (parent, place) => Boxes(parent, place, ByFunction, 3, fades: true)),
        Variant("SortByClass", Backdrop.Classroom, (parent, place) => Boxes(parent, place, ByClass, 2, fades: true)),
        Variant("SortByFeature", Backdrop.Farm, Baskets),
        Variant("SortByShapes", Backdrop.Workshop, (parent, place) => Boxes(parent, place, ByShape, 3, fades: false)),
    ];

    private static ExploreVariant Variant(string name, Backdrop place, Func<SceneObject, Backdrop, Component> build)
    {
        return new ExploreVariant(name, nameof(SortingIsFun), InPlace);

        Component InPlace(SceneObject parent)
        {
            place.AddTo(parent.Scene);
            return build(parent, place);
        }
    }

    /// <summary>
    /// With fades on, the boxes start to go 1 second after the last right drop and take 0.5, which
    /// ends well before the default Switchtime of 3 starts the next activity.
    /// </summary>
    private static SortingIsFun Boxes(SceneObject parent, Backdrop place, SortingRule rule, int activities, bool fades)
    {
        var props = parent.Child("Props");
        // A crate is (4 × 2.35 + 0.9) × 0.95 = 9.785 units wide and the centres are 10.3 apart,
        // which leaves a gap of about 0.5. A larger cell or scale soon makes them overlap.
        var boxes = Bins.Add(
            props, [-5.15f, 5.15f], Band.Y(BoxY), BoxCells, cell: 2.35f, scale: 0.95f, hasSample: true);
        return parent.Add(new SortingIsFun
        {
            Rule = rule,
            Activities = activities,
            FadesBetween = fades,
            Props = props,
            TargetTray = boxes,
            OptionTray = AddTray(props),
            TutorialHand = new LoopingHand(parent),
            PlayerCharacter = Companion.Beside(parent, place, RobotX, RobotScale),
        });
    }

    /// <summary>Three baskets, named only by their colour signs, which trade places.</summary>
    private static SortingIsFun Baskets(SceneObject parent, Backdrop place)
    {
        var props = parent.Child("Props");
        // Each basket is (3 × 1.95 + 0.9) × 0.98 = 6.615 wide with centres 6.7 apart, so under 0.1
        // separates neighbours. Equal widths let them trade places without overlapping.
        var baskets = Bins.Add(
            props, [-6.7f, 0, 6.7f], Band.Y(BoxY), BasketCells, cell: 1.95f, scale: 0.98f, hasSample: false);
        // With a single activity the baskets are shuffled once, before they fade in, and
        // Switchtime is the wait before the ending.
        return parent.Add(new SortingIsFun
        {
            Rule = ByColour,
            Activities = 1,
            Switchtime = 2,
            ShufflesBoxes = true,
            Props = props,
            TargetTray = baskets,
            OptionTray = AddTray(props),
            TutorialHand = new LoopingHand(parent),
            PlayerCharacter = Companion.Beside(parent, place, RobotX, RobotScale),
        });
    }

    private static Piece[] AddTray(SceneObject props) =>
        TrayParts.AddOptionTray(props.Child("OptionTray", Band.At(0, TrayY)), Options, OptionSide);
}
