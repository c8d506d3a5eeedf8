/*
 * Plays a bead-pattern game in which a pulsing ghost marks the next place on the necklace.
 * StoreLayout must note the beads' scales before Enter shrinks them to nothing and grows them
 * back. After that generateReference makes a ghost and opens the tray, Drop judges the bead, and
 * OnPlaced replaces the ghost until the row is full.
 */
namespace Wondertrails.Explore.Games.Patterns.Beads;

/// <summary>The beads go onto a necklace; a pale bead pulses where the next one belongs.</summary>
public sealed class BeadNecklacePattern : BeadStringGame
{
    private const float GrowSeconds = 0.25f;
    private const float ReferenceDelay = 2.5f;
    private const float PlaceSeconds = 0.5f;
    private const float ShrinkSeconds = 0.25f;
    private const float GhostAlpha = 0.25f;
    private const float PulseSeconds = 0.2f;
    private const float PulseFactor = 1.2f;

    /// <summary>
    /// Taken from the first bead of each row and used for the whole row, so the beads of one row
    /// must share a scale.
    /// </summary>
    private Vector2 DisplayScale;
    private Vector2 TargetScale;

    /// <summary>The ghost of the bead that belongs in the next place.</summary>
    public SpriteRenderer? RefImage { get; private set; }

    protected override float InstructionDelay => 1.75f;

    protected override float LeaveDelay => 7;

    protected override void StoreLayout() =>
        (DisplayScale, TargetScale) = (DisplayTrayArray[0].Object.LocalScale, TargetTrayArray[0].Object.LocalScale);

    protected override void Enter()
    {
        // Closed until generateReference reopens it, so no bead can be picked before its place is
        // marked.
        OptionTrayArray.SetTouchable(false);
        GrowInTurn(DisplayTrayArray, DisplayScale);
        GrowInTurn(TargetTrayArray, TargetScale);
        // The ghost copies its place's scale, so that bead must have grown by then; at 0.25 s a
        // bead, ten are done in 2.5 s.
        After(ReferenceDelay, generateReference);
    }

    /// <summary>
    /// The bead takes the tilt of its place while still in the hand; Drop turns it back to 0 if it
    /// is refused.
    /// </summary>
    protected override void OnPicked(Piece bead) => bead.Object.LocalRotation = NextPlace.Object.LocalRotation;

    protected override void Drop(Piece bead, bool touchesRow)
    {
        if (!isPatternMatched)
        {
            Refuse();
            bead.Object.LocalRotation = 0;
            BackToPosition(bead);
            return;
        }

        AudioHandler.Instance.PlaySound(AudioDatabase.COLOR_FILL);
        FlyToPlace(bead, PlaceSeconds);
    }

    protected override void OnPlaced()
    {
        // The old ghost goes first, since RefImage holds only one and generateReference would
        // overwrite it.
        RefImage?.Object.Destroy();
        RefImage = null;
        if (!IsRowFull)
        {
            generateReference();
        }
    }

    protected override void TweenAllOut()
    {
        ShrinkInTurn(DisplayTrayArray);
        ShrinkInTurn(TargetTrayArray);
    }

    private void generateReference()
    {
        var place = NextPlace;
        RefImage = TargetTray.Object.Child("Reference", place.Object.LocalPosition).Add(new SpriteRenderer
        {
            Sprite = place.Sprite,
            Size = place.Size,
            Color = Color.White with { A = GhostAlpha },
            SortingLayer = place.SortingLayer,
            SortingOrder = place.SortingOrder,
        });
        (RefImage.Object.LocalRotation, RefImage.Object.LocalScale) =
            (place.Object.LocalRotation, place.Object.LocalScale);
        ReopenTray();
        ZoomOut(RefImage.Object);
    }

    /// <summary>
    /// Hands over to ZoomIn, which hands back, so the pulse repeats every 0.4 s. Dividing by 1.2
    /// and then multiplying by it takes a scale of 1 to 0.83 and back, so the size does not drift.
    /// </summary>
    private static void ZoomOut(SceneObject ghost) =>
        ghost.ScaleTo(ghost.LocalScale / PulseFactor, PulseSeconds).Then(() => ZoomIn(ghost));

    private static void ZoomIn(SceneObject ghost) =>
        ghost.ScaleTo(ghost.LocalScale * PulseFactor, PulseSeconds).Then(() => ZoomOut(ghost));

    /// <summary>
    /// All beads vanish at once while the line is being built, then grow one after another: the
    /// third starts at 0.5 s. Each call has its own sequence, so both rows grow side by side.
    /// </summary>
    private void GrowInTurn(SpriteRenderer[] beads, Vector2 scale)
    {
        var line = new Sequence(this);
        foreach (var bead in beads)
        {
            bead.Object.LocalScale = Vector2.Zero;
            line.Append(bead.Object.ScaleTo(scale, GrowSeconds));
        }
    }

    private void ShrinkInTurn(SpriteRenderer[] beads)
    {
        var line = new Sequence(this);
        // From the last bead to the first, the reverse of how they came.
        foreach (var bead in beads.Reverse())
        {
            line.Append(bead.Object.ScaleTo(0, ShrinkSeconds));
        }
    }
}
