namespace Wondertrails.Explore.Games.Patterns.Tractors;

/// <summary>The tractors on the farm and the trains in the meadow, with the tray of pictures above them.</summary>
internal static class TractorPatternTemplate
{
    private const int Options = 4;
    private const float Side = 2.1f;
    private const float CardSide = 2.5f;
    private const float UpperLane = -0.6f;
    private const float LowerLane = -6.35f;
    private const float TrayY = 5.55f;
    private const float OptionGap = 3.1f;

    /// <summary>An empty place's card is pale, so that it reads as waiting to be filled.</summary>
    private const float EmptyCardAlpha = 0.45f;

    private static readonly Vector2 Reach = new(2.3f);

    public static ExploreVariant[] Variants =>
    [
        Variant("TractorPattern", new TractorMode(FadesPlaces: true, Whistles: false), Backdrop.Farm,
            new("Tractor", "Wagon", IsTractor: true), new("TractorGreen", "WagonPurple", IsTractor: true)),
        Variant("TrainColour", new TractorMode(FadesPlaces: false, Whistles: true), Backdrop.Meadow,
            new("Locomotive", "Wagon", IsTractor: false), new("LocomotiveRed", "WagonPurple", IsTractor: false)),
    ];

    private static ExploreVariant Variant(
        string name, TractorMode mode, Backdrop place, Vehicle.Look reference, Vehicle.Look target) =>
        new(name, nameof(TractorPattern), parent => Build(parent, mode, place, reference, target));

    private static TractorPattern Build(
        SceneObject parent, TractorMode mode, Backdrop place, Vehicle.Look reference, Vehicle.Look target)
    {
        place.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var blank = Surfaces.Slot(220, 220);
        var (referenceVehicle, shown) = Vehicle.Add(props.Child("Reference lane", Band.At(0, UpperLane)), "Reference",
            reference, Options);
        var (targetVehicle, empty) = Vehicle.Add(props.Child("Target lane", Band.At(0, LowerLane)), "Target",
            target, Options);

        var tray = props.Child("OptionTray", Band.At(0, TrayY));
        tray.AddSprite(Surfaces.Tray(Options * OptionGap * 100 + 60, 300));
        return parent.Add(new TractorPattern
        {
            Mode = mode,
            Props = props,
            allSprites = Content.SpritesIn("Explore/Patterns/Pictures"),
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
