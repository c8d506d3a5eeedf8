using Wondertrails.Explore.Games.Sorting.Trays;
using static Wondertrails.Explore.Sound.AudioDatabase;

namespace Wondertrails.Explore.Games.Sorting.OnTarget;

/// <summary>The four places to fill, and their scene: a tray of pictures above, the place below.</summary>
internal static class AllObjectOnTargetTemplate
{
    private const int Options = 6;
    private const float SpotSide = 3;
    private const float SpotY = -1.9f;
    private const float MarkMargin = 0.3f;
    private const float TrayY = 4.85f;
    private const float LabelSize = 0.5f;

    /// <summary>The sign in the place's top left corner: its card, the picture of what belongs here, and the words.</summary>
    private static readonly Vector2 SignAt = new(-5.8f, 2.1f);

    private static readonly Vector2 SignCard = new(680, 460);
    private static readonly Vector2 SignPictureSize = new(5.4f, 3.2f);
    private static readonly Vector2 SignPictureAt = new(0, 0.55f);
    private static readonly Vector2 SignWordsAt = new(0, -1.75f);
    private static readonly Vector2 AreaCentre = new(0, -2.6f);
    private static readonly Vector2 AreaSize = new(18.8f, 9.4f);

    private static readonly string[] Vehicles = ["vehicles", "fruits", "vegetables"];
    private static readonly string[] Animals = ["wildanimals", "vehicles", "kitchen", "furniture"];

    public static ExploreVariant[] Variants =>
    [
        Variant("AllVehicleOnRoad", "Road", new TargetMode(
            0, Vehicles, ["air", "water", "train"], 1, "Drag all Road vehicles", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
        Variant("AllAnimalsInJungle", "Jungle", new TargetMode(
            1, Animals, ["deer"], null, null, INS_SORT_THE_WILD_AND_FARM_ANIMALS)),
        Variant("AllVehicleOnWater", "Water", new TargetMode(
            2, Vehicles, ["land", "air"], 2, "Drag all Water vehicles", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
        Variant("AllVehicleOnAir", "Sky", new TargetMode(
            3, Vehicles, ["land", "water"], 0, "Drag all Air vehicles", INS_SORT_THE_PICTURES_WHERE_THEY_BELONG)),
    ];

    private static ExploreVariant Variant(string name, string place, TargetMode mode) =>
        new(name, nameof(AllObjectOnTarget), parent => Build(parent, place, mode));

    private static AllObjectOnTarget Build(SceneObject parent, string place, TargetMode mode)
    {
        var props = parent.Child("Props");
        var area = props.Child("TargetTray", Band.At(AreaCentre));
        area.AddSprite(Content.Sprite("Explore/OnTarget/" + place)).FitInto(AreaSize);
        SpriteRenderer[] spots = [AddSpot(area), AddSpot(area), AddSpot(area)];
        // Every place marks its spots alike, as the Kit marks a place to fill, so that none looks like its scenery.
        var marks = Array.ConvertAll(spots, _ => area.AddSprite(Content.Sprite("Explore/OnTarget/Spot"), order: 1)
            .Fitted(SpotSide + MarkMargin));
        // The sign's picture of what belongs here is large, above its words, so that a child needs no words.
        var sign = area.Child("Sign", SignAt);
        sign.AddSprite(Surfaces.Card(SignCard.X, SignCard.Y, Palette.Paper), order: 2);
        sign.AddSprite(GroupSign.Of(Sign(mode.RightGroup, place)), SignPictureAt, order: 3).FitInto(SignPictureSize);
        var text = sign.AddLabel("Drag all Jungle animals", LabelSize, SignWordsAt, order: 3);

        var tray = props.Child("OptionTray", Band.At(0, TrayY));
        return parent.Add(new AllObjectOnTarget
        {
            Mode = mode,
            Props = props,
            PlayerCharacter = Companion.Add(parent, x: 11.7f, scale: 0.95f),
            TargetTray = area.Add(new BoxCollider { Size = AreaSize }),
            TargetTrayArray = spots,
            SpotMarks = marks,
            OptionTrayArray = TrayParts.AddOptionTray(tray, Options),
            Bg = Backdrop.Jungle,
            AllBg = [Backdrop.Meadow, Backdrop.Town, Backdrop.Beach],
            textField = text,
        });
    }

    /// <summary>The sign of the place's own group: the land for the road.</summary>
    private static string Sign(string group, string place) => place switch
    {
        "Road" => "land",
        "Water" => "water",
        "Sky" => "air",
        _ => group,
    };

    private static SpriteRenderer AddSpot(SceneObject area)
    {
        var spot = area.Child("Spot", new Vector2(0, SpotY))
            .Add(new SpriteRenderer { Size = new Vector2(SpotSide), SortingLayer = SortingLayer.Foreground });
        spot.Object.IsActive = false;
        return spot;
    }
}
