namespace Wondertrails.Explore.Games.Patterns.Tractors;

/// <summary>The tractors on the farm and the trains in the meadow, with the tray of pictures above them.</summary>
internal static class TractorPatternTemplate
{
    private const int Options = 4;
    private const float Side = 2.1f;
    private const float CardSide = 2.5f;
    private const float UpperLane = 0.5f;
    private const float LowerLane = -4f;

    /// <summary>How far above or below the middle the tray stands: on the side of the lane of the vehicle to fill.</summary>
    private const float TrayY = 6.08f;
    private const float OptionGap = 3.1f;

    /// <summary>An empty place's card is pale, so that it reads as waiting to be filled.</summary>
    private const float EmptyCardAlpha = 0.45f;

    private static readonly Vector2 Reach = new(2.3f);

    /// <summary>The shape of each of the trains' sets, in the order of their numbers.</summary>
    private static readonly Shape[] SetShapes =
        [Shape.Star, Shape.Heart, Shape.Circle, Shape.Flower, Shape.Square, Shape.Triangle];

    /// <summary>Colours that no child mistakes for one another; a set takes four of them.</summary>
    private static readonly Hue[] SetHues = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Grape];

    public static ExploreVariant[] Variants =>
    [
        Variant("TractorPattern", new TractorMode(FadesPlaces: true, Whistles: false), Backdrop.Farm, Pictures,
            new("Tractor", "Wagon", IsTractor: true), new("TractorGreen", "WagonPurple", IsTractor: true)),
        Variant("TrainColour", new TractorMode(FadesPlaces: false, Whistles: true), Backdrop.Meadow, Colours,
            new("Locomotive", "Wagon", IsTractor: false), new("LocomotiveRed", "WagonPurple", IsTractor: false)),
    ];

    /// <summary>The tractors' sets: four things of a kind, such as fruit or farm animals.</summary>
    private static Sprite[] Pictures() => Content.SpritesIn("Explore/Patterns/Pictures");

    /// <summary>The trains' sets: one shape in four colours, so that the child copies a row of colours.</summary>
    private static Sprite[] Colours() =>
    [
        .. SetShapes.SelectMany((shape, set) => SetHues.Skip(set % 2).Take(Options).Select(hue =>
            shape.In(hue) with { Name = $"pattern{set + 1} {shape.Name} {hue}" })),
    ];

    private static ExploreVariant Variant(string name, TractorMode mode, Backdrop place, Func<Sprite[]> pool,
        Vehicle.Look reference, Vehicle.Look target) =>
        new(name, nameof(TractorPattern), parent => Build(parent, mode, place, pool(), reference, target));

    private static TractorPattern Build(SceneObject parent, TractorMode mode, Backdrop place, Sprite[] pool,
        Vehicle.Look reference, Vehicle.Look target)
    {
        place.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var blank = Surfaces.Slot(220, 220);
        var (referenceVehicle, shown) = Vehicle.Add(props.Child("Reference lane", Band.At(0, UpperLane)), "Reference",
            reference, Options);
        var (targetVehicle, empty) = Vehicle.Add(props.Child("Target lane", Band.At(0, LowerLane)), "Target",
            target, Options);

        var tray = props.Child("OptionTray", Band.At(0, -TrayY));
        tray.AddSprite(Surfaces.Tray(Options * OptionGap * 100 + 60, 300));
        return parent.Add(new TractorPattern
        {
            Mode = mode,
            Props = props,
            allSprites = pool,
            playerReference = referenceVehicle.Object,
            playerTarget = targetVehicle.Object,
            DisplayBoxes = Array.ConvertAll(shown, load =>
            {
                load.AddSprite(Surfaces.Card(CardSide * 100, CardSide * 100), order: 1);
                var box = load.Child("Box").Add(new SpriteRenderer { SortingOrder = 2, Size = new Vector2(Side) });
                return box;
            }),
            TargetTrayArray = Array.ConvertAll(empty, load =>
            {
                load.AddSprite(Surfaces.Card(CardSide * 100, CardSide * 100), order: 1).Alpha = EmptyCardAlpha;
                return Sized(Piece.Add(load, "Place", Reach, blank));
            }),
            OptionTray = tray,
            OptionTrayArray = [.. Layout.Row(Options, OptionGap).Select((at, i) =>
                Sized(Piece.Add(tray.Child("Option", at), $"Obj{i + 1}", Reach)))],
            DefaultOptionSprite = blank,
            RefPlayerCharacter = referenceVehicle,
            TargetPlayerCharacter = targetVehicle,
        });
    }

    private static Piece Sized(Piece piece)
    {
        piece.Size = new Vector2(Side);
        return piece;
    }
}
