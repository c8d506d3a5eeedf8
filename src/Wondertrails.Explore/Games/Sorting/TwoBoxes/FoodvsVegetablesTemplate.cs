/*
 * Pairs each sorting rule with a carrier for the two boxes, a train or market stalls, to make the
 * variants of one game. When a variant is built, its backdrop goes into the scene first, then the
 * carrier makes the boxes, and Build joins them to the rule and a tray in one FoodvsVegetables.
 */
using Wondertrails.Explore.Games.Sorting.Trays;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Games.Sorting.TwoBoxes;

/// <summary>The variants of sorting into two boxes, and their scenes.</summary>
internal static class FoodvsVegetablesTemplate
{
    /// <summary>
    /// Five groups for two boxes: PickGroups shuffles a copy and takes the first two, so the pair
    /// can differ between activities.
    /// </summary>
    private static readonly SortingRule Vehicles =
        new(Img.OBJECT, ["car", "motorcycle", "bicycle", "plane", "rocket"], INS_SORT_THE_SAME_TYPE_OF_VEHICLES);

    /// <summary>
    /// Sorting by shape also changes a right drop: Fill then plays the sound of the slot's group.
    /// </summary>
    private static readonly SortingRule Shapes =
        new(Img.SHAPE, ["circle", "rectangle"], INS_SORT_THE_PICTURES_WHERE_THEY_BELONG);

    /// <summary>
    /// Toys stay in the left box because the order is kept. The poor samples may still be among the
    /// pictures to sort, just not first in a deal.
    /// </summary>
    private static readonly SortingRule Toys =
        new(Img.CATEGORY, ["toys", "fruits"], INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)
        {
            KeepsOrder = true,
            PoorSamples = ["cards", "cube", "trampoline", "pumpkin", "coconut"],
        };

    private static readonly SortingRule Animals =
        new(Img.CATEGORY, ["wildanimals", "domestic"], INS_SORT_THE_WILD_AND_FARM_ANIMALS)
        {
            Unwanted = ["chicken"],
            PoorSamples = ["rabbit", "buffalo"],
        };

    private static readonly SortingRule Greens =
        new(Img.CATEGORY, ["fruits", "vegetables"], INS_SORT_THE_FRUITS_AND_VEGETABLES)
        {
            Unwanted = ["coconut", "mushroom"],
            PoorSamples = ["pumpkin", "potato"],
        };

    /// <summary>
    /// A scale of 1.1 makes an option 3.3 wide, still within the tray's spacing of 3.5.
    /// </summary>
    public static ExploreVariant[] Variants =>
    [
        Variant("Train_Sorting", Backdrop.Meadow, parent => OnTrain(parent, Vehicles)),
        Variant("Sorting_Vegetables", Backdrop.Farm, parent => AtStalls(parent, Greens, 1.1f)),
        Variant("WildVsFarm", Backdrop.Forest, parent => OnTrain(parent, Animals)),
        Variant("2D3DSorting", Backdrop.Town, parent => AtStalls(parent, Shapes, 1)),
        Variant("ToysAndMusicItems", Backdrop.Snow, parent => OnTrain(parent, Toys)),
        Variant("shapesSorting", Backdrop.Dusk, parent => OnTrain(parent, Shapes)),
    ];

    private static ExploreVariant Variant(string name, Backdrop place, Template<Component> build)
    {
        return new ExploreVariant(name, "FruitsVsVegetables", InPlace);

        Component InPlace(SceneObject parent)
        {
            place.AddTo(parent.Scene);
            return build(parent);
        }
    }

    private static FoodvsVegetables OnTrain(SceneObject parent, SortingRule rule)
    {
        var train = Train.Add(parent);
        return Build(parent, rule, train, train.Boxes, train.Driver, scale: 1);
    }

    /// <summary>
    /// Stalls have no driver as the train has, so a companion becomes the player character.
    /// </summary>
    private static FoodvsVegetables AtStalls(SceneObject parent, SortingRule rule, float optionScale)
    {
        var stalls = Stalls.Add(parent);
        return Build(parent, rule, stalls, stalls.Boxes, Companion.Add(parent, x: 0, scale: 1.05f), optionScale);
    }

    /// <summary>
    /// The tray needs one option per slot, since the game counts an activity down from the number
    /// of options. With a cell of each box kept for its sample, the train gives 2 × 2 = 4 and the
    /// stalls 2 × 3 = 6.
    /// </summary>
    private static FoodvsVegetables Build(
        SceneObject parent, SortingRule rule, IBoxCarrier carrier, SortingBox[] boxes, Robot robot, float scale)
    {
        var tray = parent.Child("Tray");
        return parent.Add(new FoodvsVegetables
        {
            Rule = rule,
            Carrier = carrier,
            TargetTray = boxes,
            Tray = tray,
            OptionTray = TrayParts.AddOptionTray(tray, boxes.Sum(box => box.Slots.Length)),
            TutorialHand = new LoopingHand(parent),
            PlayerCharacter = robot,
            scaleValue = scale,
        });
    }
}
