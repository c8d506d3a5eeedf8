/*
 * Builds the scenes of three feeding games, one builder method for each. Each builder lays the
 * backdrop, the tray with its food pieces and the children, then adds the game component that is
 * handed these objects. The pieces, children and clouds go over as arrays, and the games pair them
 * by index, so the order and the counts given here are part of the rules of play. Children are
 * built at the spot where they finally stand; the game notes that spot at its start and lowers
 * them itself before they rise.
 */
using Wondertrails.Explore.Games.Sorting.Trays;

namespace Wondertrails.Explore.Games.Feeding.WithCharacters;

/// <summary>
/// The scenes of the feeding games: the tray of food above, and the children below, who rise into view from beneath
/// the bottom edge.
/// </summary>
internal static class FeedingTemplate
{
    private const float TrayY = 4.85f;
    private const float CloudScale = 0.75f;
    private const float CloudPictureSide = 2.7f;
    private const float LabelSize = 0.5f;

    /// <summary>
    /// Lies 2.8 outside its child, who stands at -7.4. The other cloud mirrors the X, at 10.2
    /// beside the child at 7.4, so moving a child means moving its cloud too.
    /// </summary>
    private static readonly Vector2 LeftCloud = new(-10.2f, 3.3f);

    /// <summary>The girl who asks by name, and the cloud at her head in which she thinks of the food.</summary>
    private const float AskerX = 2.4f;

    /// <summary>
    /// To the right of the asker at 2.4, which is why her cloud trails left.
    /// </summary>
    private static readonly Vector2 AskerCloud = new(6.5f, 1.1f);
    private const float AskerCloudScale = 0.7f;

    /// <summary>
    /// Holds the builder methods themselves, so reading the list builds no scene.
    /// </summary>
    public static ExploreVariant[] Variants =>
    [
        new(nameof(foodSortingWithCharacter), nameof(foodSortingWithCharacter), Colours),
        new(nameof(FruitVegetableSortingWithCharacter), nameof(FruitVegetableSortingWithCharacter), Clouds),
        new(nameof(EatingWithCharacter), nameof(EatingWithCharacter), Named),
    ];

    private static foodSortingWithCharacter Colours(SceneObject parent)
    {
        Backdrop.Playroom.AddTo(parent.Scene);
        // Three pieces for three colours and three children. An activity ends after as many right
        // drops as there are pieces, so a piece without a child to want it would keep it from
        // ending.
        var props = AddTray(parent, 3, out var pieces);
        return parent.Add(new foodSortingWithCharacter
        {
            Props = props,
            OptionTrayArray = pieces,
            TargetTrayArray = AddDiners(parent, ("Girl1", -8.6f), ("Girl2", 0), ("Boy", 8.6f)),
            TutorialHand = new LoopingHand(parent),
        });
    }

    private static FruitVegetableSortingWithCharacter Clouds(SceneObject parent)
    {
        Backdrop.Meadow.AddTo(parent.Scene);
        var props = AddTray(parent, 2, out var pieces);
        var diners = AddDiners(parent, ("Girl2", -7.4f), ("Boy", 7.4f));
        // Must follow the order of the children above: the game finds a child's cloud by the
        // child's index.
        ThoughtCloud[] clouds =
        [
            Cloud(parent, Band.At(LeftCloud), trailsLeft: false, CloudScale),
            Cloud(parent, Band.At(-LeftCloud.X, LeftCloud.Y), trailsLeft: true, CloudScale),
        ];

        return parent.Add(new FruitVegetableSortingWithCharacter
        {
            Props = props,
            OptionTrayArray = pieces,
            TargetTrayArray = diners,
            CloudArray = clouds,
            TutorialHand = new LoopingHand(parent),
        });
    }

    private static EatingWithCharacter Named(SceneObject parent)
    {
        Backdrop.DiningRoom.AddTo(parent.Scene);
        var props = AddTray(parent, 3, out var pieces);
        var diners = AddDiners(parent, ("Girl1", AskerX));
        var head = diners[0].Character.Part("Head");
        var blush = head.Add("Blush", Content.Sprite("Explore/Children/Girl1/Blush"), pivot: new(180, 258), order: 1);
        var heart = head.Object.AddSprite(Content.Sprite("Explore/Children/Girl1/Heart"), new Vector2(1.5f, 2.5f), 2);
        var sign = props.Child("Request", Band.At(-6.4f, -1.2f));
        sign.AddSprite(Surfaces.Pill(800, 160, Palette.Paper), order: 2);
        var text = sign.AddLabel(EatingWithCharacter.Request, LabelSize, order: 3);
        return parent.Add(new EatingWithCharacter
        {
            Props = props,
            OptionTrayArray = pieces,
            TargetTrayArray = diners,
            TutorialHand = new LoopingHand(parent),
            textField = text,
            textSign = sign,
            Cloud = Cloud(parent, Band.At(AskerCloud), trailsLeft: true, AskerCloudScale),
            Glad = [blush.Object.Children.First(), heart.Object],
        });
    }

    /// <summary>A thought cloud whose picture is as large, whatever the cloud's size.</summary>
    private static ThoughtCloud Cloud(SceneObject parent, Vector2 at, bool trailsLeft, float scale)
    {
        var cloud = new ThoughtCloud(parent, at, trailsLeft, scale);
        // The cloud's scale shrinks its picture too, so the size is divided by it first: 2.7 /
        // 0.75 = 3.6, which shows as 2.7 again.
        cloud.thinkObj.Size = new Vector2(CloudPictureSide / scale);
        return cloud;
    }

    /// <summary>
    /// Hands back the props object for the game, and for builders that hang more on it, while the
    /// pieces come out through the parameter.
    /// </summary>
    private static SceneObject AddTray(SceneObject parent, int count, out Piece[] pieces)
    {
        var props = parent.Child("Props");
        pieces = TrayParts.AddOptionTray(props.Child("OptionTray", Band.At(0, TrayY)), count);
        return props;
    }

    /// <summary>The children, in blue until a game dresses them: the colour of no food.</summary>
    private static Diner[] AddDiners(SceneObject parent, params (string Who, float X)[] places)
    {
        var tray = parent.Child("TargetTray");
        return Array.ConvertAll(places, place =>
        {
            // The name given here picks the child's look; a game may rename the object later, as
            // the colour game does.
            var diner = Diner.Add(tray, place.Who, new Vector2(place.X, Companion.Ground));
            diner.Dress("blue");
            // A taller window has room for taller children.
            diner.Object.Scaled(Band.Spread);
            return diner;
        });
    }
}
