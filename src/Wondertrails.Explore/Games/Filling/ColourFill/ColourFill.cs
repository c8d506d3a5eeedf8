namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>
/// Pictures of white parts and a tray of paints: the child picks a paint, then taps every part that takes it. How the
/// pictures follow each other, and what is said, belongs to the game.
/// </summary>
public abstract class ColourFill : ExploreGame
{
    private const float SwatchSeconds = 0.25f;
    private const float FillSeconds = 0.5f;
    private const float FadeSeconds = 1;
    private const float InstructionDelay = 1;
    private const float FadeOutDelay = 1.5f;
    private const float ChangeDelay = 3;
    private const float PotGap = 0.05f;
    private const int PartOrder = 2;
    private const int MarksOrder = 60;
    private const int TagOrder = 61;

    private static readonly Vector2[] StarPlaces = [new(0, -5), new(0, 5), new(0, 0), new(-5, 0), new(5, 0)];

    private readonly List<SceneObject> shown = [];
    private LoopingHand? hand;
    private bool handDone;
    private Color PickedColor = Color.White;

    /// <summary>The parts of the picture to colour.</summary>
    public List<Patch> ColorTargetArray { get; } = [];

    /// <summary>The paints of the tray, in order.</summary>
    public List<Swatch> ColorOptionArray { get; } = [];

    public string? SelectedNumber { get; private set; }

    public Swatch? SelectedColorPallet { get; private set; }

    /// <summary>Parts of the picture still to colour.</summary>
    public int GameCounter { get; private set; }

    /// <summary>Whether the paints have come in and stand still in their tray.</summary>
    public bool IsLaidOut { get; private set; }

    /// <summary>Pictures coloured whole since the game began.</summary>
    public int PicturesDone { get; private set; }

    /// <summary>The way in which a chosen paint stands out from the tray, one unit far.</summary>
    protected abstract Vector2 Lift { get; }

    /// <summary>How far the paints come from as they enter, in paint widths.</summary>
    protected abstract float EntranceWidths { get; }

    protected abstract float EntranceStepSeconds { get; }

    protected abstract string Instruction { get; }

    protected override void OnStart()
    {
        hand = new LoopingHand(Object);
        hand.Hide();
        NextPicture();
    }

    /// <summary>Lays out the next picture with <see cref="AddPicture"/> and <see cref="AddTray"/>, or ends.</summary>
    protected abstract void NextPicture();

    protected abstract void OnFilled(bool isLast);

    /// <summary>Lays a picture, its lines over its parts and its labels over them, fading in.</summary>
    /// <param name="paints">The colours in which the parts stand already, or null for white parts to fill.</param>
    /// <param name="labelBox">The room that a label takes on its part, in picture pixels.</param>
    protected List<Patch> AddPicture(Drawing drawing, Vector2 at, float scale, IReadOnlyList<Color>? paints,
        float tagSize, Vector2 labelBox, bool showsTags, Sprite? frame = null)
    {
        var sheet = Show(Object.Child(drawing.Name, at).Scaled(scale));
        if (frame is not null)
        {
            sheet.AddSprite(frame).SortingLayer = SortingLayer.Foreground;
        }

        List<Patch> parts = [];
        foreach (var (i, part) in drawing.Parts.Index())
        {
            var middle = Drawing.ToWorld((part.Min + part.Max) / 2);
            var holder = sheet.Child($"Part {i + 1}", middle);
            var tag = holder.AddLabel($"{part.Paint}", tagSize, Drawing.ToWorld(drawing.LabelAt(i, labelBox)) - middle, TagOrder);
            (tag.Font, tag.SortingLayer, tag.Alpha) = (Font.Reading, SortingLayer.Foreground, showsTags ? 1 : 0);
            holder.AddSprite(drawing.Line(i), order: PartOrder + 2 * i + 1).SortingLayer = SortingLayer.Foreground;
            var patch = holder.Add(new Patch
            {
                Sprite = drawing.Shape(i),
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = PartOrder + 2 * i,
                Color = paints?[part.Paint - 1] ?? Color.White,
                Tag = tag,
            });
            parts.Add(patch);
            if (paints is null)
            {
                var outline = part.Outline.Select(point => Drawing.ToWorld(point) - middle);
                holder.Add(new PolygonCollider { Points = [.. outline] });
                holder.Add(new DragDropHandler()).onClick += _ => FillColor(patch);
            }
        }

        sheet.AddSprite(drawing.Marks(), order: MarksOrder).SortingLayer = SortingLayer.Foreground;
        if (paints is null)
        {
            ColorTargetArray.AddRange(parts);
            GameCounter = parts.Count;
            Log.Info($"GameCounter  = {GameCounter}");
        }

        return parts;
    }

    /// <summary>Lays the tray, one pot of paint after another along a line, each labelled with its number.</summary>
    protected void AddTray(IReadOnlyList<Color> paints, IReadOnlyList<string> labels, Vector2 at, float scale,
        Vector2 along, bool showsTags)
    {
        var tray = Show(Object.Child("Tray", at).Scaled(scale));
        var pot = new Vector2(PaintPot.Width, PaintPot.Height) / Sprite.PixelsPerUnit;
        var step = along * (Vector2.Abs(along).X * pot.X + Vector2.Abs(along).Y * pot.Y + PotGap);
        var first = -step * (paints.Count - 1) / 2;
        foreach (var (i, paint) in paints.Index())
        {
            var holder = tray.Child($"Paint {labels[i]}", first + i * step);

            // The label is light with a dark rim, to read on any paint.
            var tag = holder.AddLabel(labels[i], PaintPot.LabelSize, PaintPot.LabelAt, order: 4);
            (tag.Color, tag.Outline, tag.Font, tag.SortingLayer) =
                (Palette.Paper, Palette.Ink, Font.Reading, SortingLayer.Foreground);
            tag.Alpha = showsTags ? 1 : 0;
            holder.Add(new BoxCollider { Size = PaintPot.Body });
            var swatch = holder.Add(new Swatch
            {
                Sprite = PaintPot.Of(paint),
                SortingLayer = SortingLayer.Foreground,
                SortingOrder = 2,
                Paint = paint,
                Tag = tag,
            });
            holder.Add(new DragDropHandler()).onClick += _ => PickColor(swatch);
            ColorOptionArray.Add(swatch);
        }
    }

    /// <summary>
    /// Brings the laid picture in: the paints in turn, the picture fading in, then the instruction, from which on the
    /// paints can be picked.
    /// </summary>
    protected void Begin()
    {
        // A choice belongs to the tray that it was made on, which has gone with its picture.
        (SelectedNumber, SelectedColorPallet, PickedColor) = (null, null, Color.White);
        IsLaidOut = false;
        AwaitInstruction();
        var entrance = new Sequence(this);
        var offset = -Lift * PaintPot.Body.X * EntranceWidths;
        foreach (var swatch in ColorOptionArray)
        {
            swatch.Rest = swatch.Object.Position;
            swatch.Object.Position = swatch.Rest + offset;
            entrance.Append(swatch.Object.MoveTo(swatch.Rest, EntranceStepSeconds));
        }

        entrance.Then(() => WhenTold(() => IsLaidOut = true));

        foreach (var thing in shown)
        {
            thing.Opacity = 0;
            thing.FadeTo(1, FadeSeconds);
        }

        After(InstructionDelay, PlayInstruction);
    }

    private void PlayInstruction()
    {
        Instruct(Instruction);
        if (!handDone && ColorOptionArray.FirstOrDefault() is { } paint
            && ColorTargetArray.Find(part => part.Number == paint.Number) is { } part)
        {
            hand!.Show(paint.Object.Position + Lift * 0.3f, part.Tag.Object.Position);
        }
    }

    private T Show<T>(T thing)
        where T : SceneObject
    {
        shown.Add(thing);
        return thing;
    }

    public void PickColor(Swatch swatch)
    {
        // A paint caught on its way in would be lifted from where it was caught, and stand out of its tray.
        if (swatch == SelectedColorPallet || !IsLaidOut)
        {
            return;
        }

        // Each goes to a place of its own, not a step from where it is, so that quick taps cannot walk it away.
        if (SelectedColorPallet is { } before && ColorTargetArray.Exists(part => part.Number == before.Number))
        {
            Slide(before, before.Rest);
        }

        (PickedColor, SelectedNumber, SelectedColorPallet) = (swatch.Paint, swatch.Number, swatch);
        Slide(swatch, swatch.Rest + Lift);
    }

    public void FillColor(Patch part)
    {
        if (part.IsFilled)
        {
            return;
        }

        if (part.Number != SelectedNumber)
        {
            Refuse();
            return;
        }

        (part.Number, handDone) = ("", true);
        hand!.Hide();
        part.ColorTo(PickedColor, FillSeconds);
        var isLast = --GameCounter == 0;
        OnFilled(isLast);
        if (ColorTargetArray.Exists(other => other.Number == SelectedNumber) || SelectedColorPallet is not { } done)
        {
            return;
        }

        // Only the paint of the last part ends the picture: one sent away just before it may arrive after it.
        Slide(done, done.Rest - Lift * PaintPot.Body.X * EntranceWidths).Then(() =>
        {
            if (isLast)
            {
                PictureFinished();
            }
        });
    }

    private static Tween Slide(Swatch swatch, Vector2 to)
    {
        swatch.Object.KillTweens();
        return swatch.Object.MoveTo(to, SwatchSeconds);
    }

    private void PictureFinished()
    {
        ColorOptionArray.ForEach(swatch => swatch.Object.IsActive = false);
        PicturesDone++;
        foreach (var at in StarPlaces)
        {
            spawnStar(at);
        }

        After(FadeOutDelay, () => shown.ForEach(thing => thing.FadeTo(0, FadeSeconds)));
        After(ChangeDelay, ChangeImage);
    }

    private void ChangeImage()
    {
        shown.ForEach(thing => thing.Destroy());
        shown.Clear();
        ColorTargetArray.Clear();
        ColorOptionArray.Clear();
        NextPicture();
    }
}
