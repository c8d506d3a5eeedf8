namespace Wondertrails.Explore.Games.Patterns.Beads;

/// <summary>The necklace and the string: a pattern on a panel above, the string below it, a tray of beads.</summary>
internal static class BeadTemplates
{
    /// <summary>How many beads the string takes.</summary>
    private const int StringBeads = 5;
    private const float BeadSide = 1.8f;
    private const float PatternGap = 2.3f;
    private const float PatternY = 5.35f;
    private const float TrayY = -5.85f;
    private const float TrayGap = 2.7f;
    private const float PlaceGap = 2.25f;

    /// <summary>How much wider than a bead the hollow of its place on the string is, in pixels.</summary>
    private const float SlotMargin = 24;

    /// <summary>The necklace hangs as an arc of this circle, below its middle.</summary>
    private const float NecklaceRadius = 5;
    private const float NecklaceCentreY = 2.6f;
    /// <summary>The angle between two places on the necklace, in degrees.</summary>
    private const float NecklaceStep = 27;

    /// <summary>How far the centre of the necklace's circle lies above the middle of its picture.</summary>
    private const float NecklaceArcCentre = 3.4f;

    private static readonly Vector2 Reach = new(2);

    /// <summary>The round necklace: five balls on a pink board, which differ only by their colours.</summary>
    private static readonly NecklaceDesign Round = new(["sphere"], 5, Palette.Rose);

    /// <summary>The pointy necklace: six squares and hexagons on a blue board, one bead longer.</summary>
    private static readonly NecklaceDesign Pointy = new(["square", "hexagon"], 6, Palette.Sky);

    public static ExploreVariant[] Variants =>
    [
        new("BeadsPattern1", nameof(BeadNecklacePattern), parent => Necklace(parent, 0, Round)),
        new("BeadsPattern2", nameof(BeadNecklacePattern), parent => Necklace(parent, 1, Pointy)),
        new("BeadsPattern1", nameof(BeadPattern), parent => String(parent, 0)),
        new("BeadsPattern2", nameof(BeadPattern), parent => String(parent, 1)),
    ];

    private static BeadNecklacePattern Necklace(SceneObject parent, int type, NecklaceDesign design)
    {
        Backdrop.Playroom.AddTo(parent.Scene);
        var beads = design.Beads;
        var props = parent.Child("Props");
        var (display, _) = AddPattern(props, design.Board, beads);
        var tray = props.Child("TargetTray", Band.At(0, -0.9f));
        var centre = new Vector2(0, Band.Y(NecklaceCentreY) - tray.LocalPosition.Y);
        tray.AddSprite(Content.Sprite("Explore/Beads/Necklace"), centre - new Vector2(0, NecklaceArcCentre));
        var places = Enumerable.Range(0, beads).Select(i =>
        {
            var degrees = 270 + (i - (beads - 1) / 2f) * NecklaceStep;
            var at = centre + NecklaceRadius * new Vector2(float.Cos(Radians(degrees)), float.Sin(Radians(degrees)));
            var place = AddBead(tray, "Place", at, order: 2);
            place.Object.LocalRotation = degrees - 270;
            return place;
        });
        return parent.Add(new BeadNecklacePattern
        {
            GAME_TYPE = type,
            Props = props,
            DisplayTrayArray = display,
            TargetTray = tray.Add(new BoxCollider { Size = new Vector2(12, 5) }),
            TargetTrayArray = [.. places],
            OptionTrayArray = AddOptions(props, beads),
            AllPatternImages = BeadArt.Beads(design.Shapes),
            PictureCount = design.Shapes.Length * BeadArt.Colours.Length,
        });
    }

    private static BeadPattern String(SceneObject parent, int type)
    {
        var props = parent.Child("Props");
        var panels = new[] { Surfaces.Board(1320, 320, Palette.Wood), Surfaces.Board(1320, 320, Palette.Sky) };
        var (display, panel) = AddPattern(props, Palette.Wood, StringBeads);
        var white = props.AddSprite(Surfaces.Card(1240, 240), Band.At(0, PatternY), order: 1).Object;
        var tray = props.Child("TargetTray", Band.At(0, -1));
        var stand = tray.AddSprite(null, new Vector2(-0.9f, -1.2f));
        tray.AddSprite(Surfaces.Pill(1240, 16, Palette.Ink), new Vector2(-0.9f, 0), order: 1);
        var knot = tray.AddSprite(Surfaces.Knob(70, Palette.Coral), new Vector2(-7.2f, 0), order: 2).Object;
        var places = Layout.Row(StringBeads, PlaceGap).Select(at =>
        {
            // A dashed hollow on the string for each bead, so that the string shows how many it takes and where.
            tray.AddSprite(Surfaces.Slot(BeadSide * 100 + SlotMargin, BeadSide * 100 + SlotMargin), at, order: 2);
            return AddBead(tray, "Place", at, order: 3);
        }).ToList();
        return parent.Add(new BeadPattern
        {
            GAME_TYPE = type,
            Props = props,
            DisplayTrayArray = display,
            TargetTray = tray.Add(new BoxCollider { Size = new Vector2(13.5f, 3) }),
            TargetTrayArray = [.. places],
            OptionTrayArray = AddOptions(props, StringBeads),
            AllPatternImages = BeadArt.Beads(),
            AllOutlinePatternImages = BeadArt.Outlines,
            ReferenceObject = knot,
            AllBG = [Backdrop.Workshop, Backdrop.Classroom],
            Panel = panel,
            AllPanel = panels,
            Stand = stand,
            AllStand = [Surfaces.Block(1420, 60, Palette.Wood), Surfaces.Block(1420, 60, Palette.Grape)],
            WhitePanel = white,
        });
    }

    private static (SpriteRenderer[] Beads, SpriteRenderer Panel) AddPattern(SceneObject props, Hue hue, int beads)
    {
        var row = props.Child("DisplayTray", Band.At(0, PatternY));
        var panel = row.AddSprite(Surfaces.Board((beads - 1) * PatternGap * 100 + 400, 320, hue));
        return ([.. Layout.Row(beads, PatternGap).Select(at => AddBead(row, "Bead", at, order: 2))], panel);
    }

    private static Piece[] AddOptions(SceneObject props, int beads)
    {
        var tray = props.Child("OptionTray", Band.At(0, TrayY));
        tray.AddSprite(Surfaces.Tray(beads * TrayGap * 100 + 60, 260));
        return [.. Layout.Row(beads, TrayGap).Select((at, i) =>
        {
            var bead = Piece.Add(tray.Child("Option", at), $"Obj{i + 1}", Reach);
            bead.Size = new Vector2(BeadSide);
            return bead;
        })];
    }

    private static SpriteRenderer AddBead(SceneObject parent, string name, Vector2 at, int order) =>
        parent.Child(name, at).Add(new SpriteRenderer
        {
            Size = new Vector2(BeadSide),
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = order,
        });

    private static float Radians(float degrees) => degrees * MathF.PI / 180;

    /// <summary>What tells the two necklaces apart: the shapes of their beads, how many they take, their board.</summary>
    private sealed record NecklaceDesign(string[] Shapes, int Beads, Hue Board);
}
