using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Patterns.Caterpillar;

/// <summary>The caterpillar of seven segments on the grass, and its three pieces below.</summary>
internal static class CaterPillarPatternTemplate
{
    private const int Segments = 7;
    private const float Pitch = 175;
    private const float FirstSegmentX = 300;
    private const float CanvasWidth = FirstSegmentX + (Segments - 1) * Pitch + 110;
    private const float CanvasHeight = 330;
    private const float SegmentSide = 1.9f;
    private const float SegmentRise = 1.3f;
    private const float LabelSize = 1.05f;
    private const float Lane = -1.2f;
    private const float PiecesY = -5.3f;

    private static readonly Vector2 Reach = new(1.8f);

    /// <summary>Each is said as its name by its red channel: blue, green, red and yellow.</summary>
    private static readonly Color[] Paints =
    [
        new(0.35f, 0.62f, 1), new(0.45f, 0.8f, 0.32f), new(0.95f, 0.3f, 0.3f), new(1, 0.84f, 0.2f),
    ];

    public static ExploreVariant[] Variants =>
    [
        Variant("Caterpillar_AlphabetPattern", CaterpillarKind.Letters, Backdrop.Meadow),
        Variant("Caterpillar_ColourPattern", CaterpillarKind.Colours, Backdrop.Meadow),
        Variant("Caterpillar_NumberPattern", CaterpillarKind.Numbers, Backdrop.Forest),
    ];

    private static ExploreVariant Variant(string name, CaterpillarKind kind, Backdrop place) =>
        new(name, nameof(CaterPillarPattern), parent => Build(parent, kind, place));

    private static CaterPillarPattern Build(SceneObject parent, CaterpillarKind kind, Backdrop place)
    {
        place.AddTo(parent.Scene);
        var props = parent.Child("Props");
        var (caterpillar, segments) = AddCaterpillar(props.Child("Lane", Band.At(0, Lane)));
        var tray = props.Child("OptionTray", Band.At(0, PiecesY));
        Segment[] pieces = [.. Enumerable.Range(1, 3).Select(i =>
            AddSegment(tray.Child("Option"), $"Obj{i}", RestingOrder: 25))];
        return parent.Add(new CaterPillarPattern
        {
            GAME_TYPE = kind,
            Props = props,
            Colour = [.. Paints],
            SelectedSprites = [Picture("SegmentWhite"), Picture("SegmentGreen"), Picture("SegmentOrange"),
                Picture("SegmentPurple")],
            DefaultOptionSprite = Picture("SegmentBlank"),
            DisplayedObjectArray = segments,
            DisplayedOptionArray = pieces,
            Player = caterpillar,
        });
    }

    /// <summary>A head on the left and a body that ripples as it crawls; each segment is a piece.</summary>
    private static (Character Caterpillar, Segment[] Segments) AddCaterpillar(SceneObject lane)
    {
        var caterpillar = Character.Add(lane, "Caterpillar", new Vector2(CanvasWidth, CanvasHeight),
            new Vector2(CanvasWidth / 2, CanvasHeight), CanvasHeight / Sprite.PixelsPerUnit);
        var head = caterpillar.Whole.Add("Head", Picture("Head"), pivot: new(130, 290), at: new(140, 320), order: 3);
        List<BodyPart> legs = [];
        var segments = new Segment[Segments];
        for (var i = 0; i < Segments; i++)
        {
            var part = caterpillar.Whole.Add("Legs", Picture("Feet"), new(70, 56), new(FirstSegmentX + i * Pitch, 326));
            legs.Add(part);
            segments[i] = AddSegment(part.Object.Child("Segment", new Vector2(0, SegmentRise)), "Body", 10 - i);
        }

        caterpillar.Bind(caterpillar.Loop(1, t =>
        {
            foreach (var (i, leg) in legs.Index())
            {
                leg.Offset = new Vector2(0, 0.18f * MathF.Max(0, Wave(t - i / 7f, 1)));
            }

            head.Offset = new Vector2(0, 0.1f * Wave(t, 1));
        }), "Move");
        return (caterpillar, segments);
    }

    private static Segment AddSegment(SceneObject holder, string name, int RestingOrder)
    {
        var piece = Piece.Add(holder, name, Reach);
        (piece.Size, piece.SortingOrder) = (new Vector2(SegmentSide), RestingOrder);
        var label = piece.Object.AddLabel("", LabelSize);
        (label.SortingLayer, label.SortingOrder) = (SortingLayer.Foreground, RestingOrder + 5);
        return new Segment(piece, label);
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Caterpillar/" + name);
}
