namespace Wondertrails.Explore.Games.Patterns.Beads;

/// <summary>
/// The beads slide along a string from its knot to their places. In the first game the beads of an activity are of one
/// kind; in the second the pattern shows only their outlines.
/// </summary>
public sealed class BeadPattern : BeadStringGame
{
    private const float DropInSeconds = 0.15f;
    private const float SlideSeconds = 0.5f;
    private const float SlideBackSeconds = 0.25f;
    private const float OutSeconds = 0.25f;

    /// <summary>How far above its place a bead waits to drop in, in rows of the pattern.</summary>
    private const float LiftShare = 1.2f;

    private Vector2[] DisplayInPosition = [];
    private Vector2[] TargetInPosition = [];
    private float[] DisplayOutPosition = [];

    /// <summary>The outline of each bead, named as the bead is.</summary>
    public required Sprite[] AllOutlinePatternImages { get; init; }

    /// <summary>The knot of the string, from which each bead slides to its place.</summary>
    public required SceneObject ReferenceObject { get; init; }

    /// <summary>The scenery of each type: a place, a panel under the pattern and the stand of the string.</summary>
    public required Backdrop[] AllBG { get; init; }

    public required SpriteRenderer Panel { get; init; }

    public required Sprite[] AllPanel { get; init; }

    public required SpriteRenderer Stand { get; init; }

    public required Sprite[] AllStand { get; init; }

    /// <summary>The card behind the outlines, which only the second type shows.</summary>
    public required SceneObject WhitePanel { get; init; }

    protected override float InstructionDelay => 1.25f;

    protected override float LeaveDelay => 5;

    protected override void ShowScenery()
    {
        WhitePanel.IsActive = GAME_TYPE == 1;
        ShowBackdrop(AllBG[GAME_TYPE]);
        (Panel.Sprite, Stand.Sprite) = (AllPanel[GAME_TYPE], AllStand[GAME_TYPE]);
    }

    protected override void StoreLayout()
    {
        DisplayInPosition = Array.ConvertAll(DisplayTrayArray, bead => bead.Position);
        TargetInPosition = Array.ConvertAll(TargetTrayArray, place => place.Position);
        DisplayOutPosition = new float[DisplayTrayArray.Length];
    }

    /// <summary>In the first type all beads of an activity are of one kind, in colours at random.</summary>
    protected override IEnumerable<Sprite> Draw()
    {
        if (GAME_TYPE == 1)
        {
            return base.Draw();
        }

        var a = Chance.Range(0, 4);
        return OptionTrayArray.Select(_ => AllPatternImages[a + 4 * Chance.Range(0, 4)]);
    }

    protected override Sprite Shown(Sprite bead) => GAME_TYPE == 1
        ? Array.Find(AllOutlinePatternImages, outline => outline.Name == bead.Name) ?? bead
        : bead;

    /// <summary>
    /// The pattern drops in from above, one bead after the other; the places on the string stay put. The tray takes
    /// touches once the whole pattern is down, so that no bead is copied from a pattern still falling.
    /// </summary>
    protected override void Enter()
    {
        OptionTrayArray.SetTouchable(false);
        foreach (var (i, place) in TargetTrayArray.Index())
        {
            place.Position = TargetInPosition[i];
        }

        var line = new Sequence(this);
        var lift = DisplayTrayArray[0].Bounds.Size.Y * DisplayTrayArray.Length * LiftShare;
        foreach (var (i, bead) in DisplayTrayArray.Index())
        {
            bead.Position = DisplayInPosition[i] + new Vector2(0, lift);
            DisplayOutPosition[i] = bead.Position.Y;
            line.Append(bead.Object.MoveTo(DisplayInPosition[i], DropInSeconds));
        }

        line.Then(ReopenTray);
    }

    protected override void Drop(Piece bead, bool touchesRow)
    {
        if (!touchesRow)
        {
            BackToPosition(bead);
            return;
        }

        bead.Position = ReferenceObject.Position;
        bead.Object.MoveTo(NextPlace.Position, SlideSeconds).Then(() =>
        {
            if (isPatternMatched)
            {
                ObjectPlaced(bead);
                return;
            }

            Refuse();
            bead.Object.MoveTo(ReferenceObject.Position, SlideBackSeconds).Then(() => BackToPosition(bead));
        });
    }

    /// <summary>The fill sound, once a bead: it comes before the last praise, and so never cuts it off.</summary>
    protected override void OnPlaced() => AudioHandler.Instance.PlaySound(AudioDatabase.COLOR_FILL);

    protected override void TweenAllOut()
    {
        RiseInTurn(DisplayTrayArray);
        RiseInTurn(TargetTrayArray);
    }

    private void RiseInTurn(SpriteRenderer[] beads)
    {
        var line = new Sequence(this);
        for (var i = beads.Length - 1; i >= 0; i--)
        {
            line.Append(beads[i].Object.MoveYTo(DisplayOutPosition[i], OutSeconds));
        }
    }
}
