using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Explore.Games.Patterns.Caterpillar;

/// <summary>
/// The caterpillar of seven segments across the screen, each a bead on its green body, and its three pieces on a tray
/// below.
/// </summary>
internal static class CaterPillarPatternTemplate
{
    private const int Segments = 7;
    private const float Pitch = 175;
    private const float FirstSegmentX = 300;
    private const float CanvasWidth = FirstSegmentX + (Segments - 1) * Pitch + 110;
    private const float CanvasHeight = 330;

    /// <summary>How many times its drawing's size the caterpillar is drawn: across most of the stage.</summary>
    private const float Scale = 1.55f;

    private const float SegmentSide = 1.9f;
    private const float SegmentRise = 1.3f;
    private const float Lane = -0.8f;
    private const float PiecesY = -5;
    private const int BodyOrder = 1;
    private const int HeadOrder = 3;
    private static readonly Vector2 TraySize = new(1500, 400);

    /// <summary>Where a segment's bead sits on its feet, in the pixels of the feet's picture.</summary>
    private static readonly Vector2 SegmentOnFeet = new(70, 56 - SegmentRise * Sprite.PixelsPerUnit);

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
        var (caterpillar, segments) = AddCaterpillar(parent.Child("Lane", Band.At(0, Lane)));
        var tray = props.Child("OptionTray", Band.At(0, PiecesY));
        tray.AddSprite(Surfaces.Tray(TraySize.X, TraySize.Y));
        Segment[] pieces = [.. Enumerable.Range(1, 3).Select(i =>
            AddSegment(tray.Child("Option"), $"Obj{i}", RestingOrder: 25, Scale))];
        return parent.Add(new CaterPillarPattern
        {
            GAME_TYPE = kind,
            Props = props,
            Colour = [.. Paints],
            SelectedSprites = kind == CaterpillarKind.Colours ? [Picture("SegmentWhite")]
                : [Picture("SegmentOrange"), Picture("SegmentPurple"), Picture("SegmentBlue"), Picture("SegmentPink")],
            DefaultOptionSprite = Picture("SegmentBlank"),
            DisplayedObjectArray = segments,
            DisplayedOptionArray = pieces,
            Player = caterpillar,
        });
    }

    /// <summary>
    /// A head on the left and a green body that ripples as it crawls, each of whose rings carries a bead, a piece. The
    /// rings' dark edges are all drawn under their faces, so that the body has one outline.
    /// </summary>
    private static (Character Caterpillar, Segment[] Segments) AddCaterpillar(SceneObject lane)
    {
        var caterpillar = Character.Add(lane, "Caterpillar", new Vector2(CanvasWidth, CanvasHeight),
            new Vector2(CanvasWidth / 2, CanvasHeight), Scale * CanvasHeight / Sprite.PixelsPerUnit);
        var head = caterpillar.Whole.Add("Head", Picture("Head"), pivot: new(130, 290), at: new(140, 320),
            order: HeadOrder);
        var (edge, body) = (Picture("BodyEdge"), Picture("Body"));
        List<BodyPart> legs = [];
        var segments = new Segment[Segments];
        for (var i = 0; i < Segments; i++)
        {
            var part = caterpillar.Whole.Add("Legs", Picture("Feet"), new(70, 56), new(FirstSegmentX + i * Pitch, 326));
            part.Add("Edge", edge, edge.PixelSize / 2, SegmentOnFeet, BodyOrder);
            part.Add("Ring", body, body.PixelSize / 2, SegmentOnFeet, BodyOrder + 1);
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

    /// <summary>A bead with its label, as large as the caterpillar's own when it is drawn at <paramref name="scale"/>.</summary>
    private static Segment AddSegment(SceneObject holder, string name, int RestingOrder, float scale = 1)
    {
        var side = SegmentSide * scale;
        var piece = Piece.Add(holder, name, new Vector2(side * 0.95f));
        (piece.Size, piece.SortingOrder) = (new Vector2(side), RestingOrder);
        var label = piece.Object.AddLabel("", side * 0.55f);
        (label.SortingLayer, label.SortingOrder) = (SortingLayer.Foreground, RestingOrder + 5);
        return new Segment(piece, label);
    }

    private static Sprite Picture(string name) => Content.Sprite("Explore/Caterpillar/" + name);
}
