using Wondertrails.Explore.Games.Sorting.Trays;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Games.Sorting.TwoGroups;

/// <summary>The twelve pairs of groups, and their scenes: the tray above, two boxes below, the first at the left.</summary>
internal static class Gen_SortingTemplate
{
    /// <summary>The catalogue has only three cars, three bicycles and three rockets.</summary>
    private const int FewCells = 3;

    private const int Cells = 4;
    private const float Cell = 2.35f;
    private const float OptionSide = 2.45f;
    private const float TrayY = 5.2f;

    /// <summary>How far from the middle the robot watches, on the side the backdrop leaves it; a narrow window leaves it out.</summary>
    private const float RobotX = 11.7f;

    private const float RobotScale = 0.95f;
    private const float BoxY = -3.6f;
    private const float BoxX = 5.15f;

    /// <summary>Things that a child finds only in a living room: no rug, lamp, table or phone, which are anywhere.</summary>
    private static readonly string[] LivingRoom =
    [
        "livingroom_sofa_3_#_#_#", "livingroom_television_3_#_#_#", "livingroom_armchair_3_#_#_#",
        "livingroom_rockingchair_3_#_#_#", "livingroom_fishtank_3_#_#_#",
    ];

    /// <summary>Things for sleeping and dressing, found in a bedroom: no blanket, which reads as a rug.</summary>
    private static readonly string[] Bedroom =
    [
        "bedroom_bed_1_pink_#_sleep", "bedroom_crib_3_#_#_#", "bedroom_pillow_3_#_#_#",
        "bedroom_clock_1_#_#_#", "bedroom_dressing-table_3_#_#_#", "bedroom_cupboard_3_#_#_#",
    ];

    private static readonly Dictionary<string, string[]> Rooms = new()
    {
        ["livingroom"] = LivingRoom,
        ["bedroom"] = Bedroom,
    };

    /// <summary>The sea's creatures of the fish category that are no fish.</summary>
    private static readonly string[] NotFish = ["crab", "lobster", "shellfish", "jellyfish", "dolphin", "whale"];

    /// <summary>Things that go on land or water but neither on a road nor as a boat: a train keeps to its rails, and a
    /// surfboard is ridden, not sailed.</summary>
    private static readonly string[] NeitherRoadNorBoat = ["train", "surf-board"];

    /// <summary>Pictures that are named by a plainer word than their own.</summary>
    private static readonly Dictionary<string, string> SaidAs = new()
    {
        ["livingroom_armchair_3_#_#_#"] = "livingroom_chair_3_#_#_#",
        ["vehicles$construction$land_jcb_1_#_#_#"] = "vehicles$construction$land_excavator_1_#_#_#",
        ["vehicles$construction$land_jcb_2_#_#_#"] = "vehicles$construction$land_excavator_1_#_#_#",
    };

    public static ExploreVariant[] Variants =>
    [
        Variant("Sorting_Vehicles", Backdrop.Town, FewCells, new(
            Img.OBJECT, ["car", "motorcycle", "bicycle", "plane", "rocket"], INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
        Variant("Sorting_Animals", Backdrop.Farm, Cells, Pair("wildanimals", "domestic", INS_SORT_THE_WILD_AND_FARM_ANIMALS)),
        Variant("Sorting_Home", Backdrop.Kitchen, Cells, Pair("bathroom", "kitchen", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
        Variant("Sorting_Fish", Backdrop.Beach, Cells, Pair("birds", "fish", INS_SORT_BIRDS_AND_FISH) with
        {
            Unwanted = NotFish,
        }),
        Variant("Sorting_Ship", Backdrop.Dusk, Cells, Pair("water", "air", INS_SORT_SHIPS_AND_VEHICLES)),
        Variant("ClothesvsToys", Backdrop.Playroom, Cells, Pair("clothes", "toys", INS_SORT_CLOTHES_AND_TOYS)),
        Variant("ConstructionVehicles", Backdrop.Workshop, FewCells, new(
            Img.OBJECT, ["car", "construction"], INS_SORT_NORMAL_VEHICLES_AND_CONSTRUCTION_VEHICLES)
        {
            KeepsOrder = true,
            PropertyOf = new Dictionary<string, string> { ["construction"] = Img.CATEGORY },
            SayRight = Say,
        }),
        Variant("BedroomLivingRoom", Backdrop.Bedroom, Cells, Pair(
            "livingroom", "bedroom", INS_SORT_THE_OBJECTS_IN_BEDROOM_AND_LIVINGROOM)),
        Variant("AnimalsBirds", Backdrop.Meadow, Cells, new(Img.CATEGORY, [], INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)
        {
            Choices = [["wildanimals", "domestic"], ["birds"]],
        }),
        Variant("KitchenLivingRoom", Backdrop.LivingRoom, Cells, Pair(
            "kitchen", "livingroom", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
        Variant("RoadWaterVehicles", Backdrop.Pond, Cells, Pair("land", "water", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG) with
        {
            Unwanted = NeitherRoadNorBoat,
        }),
        Variant("BathroomBedroom", Backdrop.Bathroom, Cells, Pair(
            "bedroom", "bathroom", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
    ];

    private static SortingRule Pair(string first, string second, string instruction) =>
        new(Img.CATEGORY, [first, second], instruction) { KeepsOrder = true, Rooms = Rooms, SayRight = Say };

    private static void Say(string pictureName) =>
        AudioHandler.Instance.PlayObjSoundFromImageName(SaidAs.GetValueOrDefault(pictureName, pictureName));

    private static ExploreVariant Variant(string name, Backdrop place, int cells, SortingRule rule) =>
        new(name, nameof(Gen_Sorting), parent =>
        {
            place.AddTo(parent.Scene);
            return Build(parent, place, cells, rule);
        });

    private static Gen_Sorting Build(SceneObject parent, Backdrop place, int cells, SortingRule rule)
    {
        var props = parent.Child("Props");
        var boxes = Bins.Add(props, [-BoxX, BoxX], Band.Y(BoxY), cells, Cell, scale: 0.95f, hasSample: true);

        var tray = props.Child("OptionTray", Band.At(0, TrayY));
        return parent.Add(new Gen_Sorting
        {
            Rule = rule,
            Props = props,
            TargetTray = boxes,
            OptionTray = TrayParts.AddOptionTray(tray, boxes.Sum(box => box.Slots.Length), OptionSide),
            TutorialHand = new LoopingHand(parent),
            PlayerCharacter = Companion.Beside(parent, place, RobotX, RobotScale),
        });
    }
}
