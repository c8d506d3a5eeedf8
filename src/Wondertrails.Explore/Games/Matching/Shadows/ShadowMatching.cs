/*
 * Deals the same pictures twice, once as coloured pieces and once as dark shadows in a shuffled
 * order, and pairs them by PictureName. createObjects puts everything out of sight and then starts
 * a chain: the panel slides in, the pictures join it, the shadows grow, and only then can the
 * pictures be dragged. Judge settles each drop, and Exit clears the scene.
 */
namespace Wondertrails.Explore.Games.Matching.Shadows;

/// <summary>Three pictures wait on a panel, and the child drags each onto its shadow.</summary>
public sealed class ShadowMatching : RoundGame
{
    private const float PictureScale = 0.85f;
    private const float ShadowScale = 1.05f;

    /// <summary>What the panel keeps from the right edge.</summary>
    private const float PanelMargin = 0.4f;
    private const float StepSeconds = 0.3f;

    private static readonly Vector2 Reach = new(2.5f, 3);
    /// <summary>
    /// Half-clear black, which turns a picture into its silhouette; Judge sets white to bring the
    /// colours back.
    /// </summary>
    private static readonly Color Shade = new(0, 0, 0, 0.5f);

    /// <summary>In picture widths.</summary>
    private static readonly float[] PictureHeights = [0, 1, -1];

    /// <summary>Across the middle of the screen, by turns a little higher and lower.</summary>
    private static readonly Vector2[] ShadowPlaces = [new(-5.6f, 1.3f), new(0, -1.3f), new(5.6f, 1.3f)];

    /// <summary>Objects whose outline alone is only a round or an oval blob.</summary>
    private static readonly HashSet<string> Shapeless = ["lemon", "watermelon"];

    /// <summary>
    /// Equal to the number of PictureHeights and ShadowPlaces, which are zipped with the pieces; a
    /// piece beyond them would get no place.
    /// </summary>
    public override int noOfObj => 3;

    public required SceneObject objectsPos { get; init; }

    public required SceneObject shadowPos { get; init; }

    public required SpriteRenderer panelPos { get; init; }

    /// <summary>What a shadow falls on, so that no scenery shows through it.</summary>
    public required Sprite ShadowCard { get; init; }

    public List<Piece> Objects { get; private set; } = [];

    public List<Piece> Shadows { get; private set; } = [];

    protected override float InstructionDelay => 3;

    /// <summary>
    /// The x of the panel's centre when it lies just past the right edge. For a view 20 wide and a
    /// panel 5 wide that is 12.5; at rest it stands at 12.5 - 5 - 0.4 = 7.1, its right side 0.4
    /// short of the edge.
    /// </summary>
    private float PanelAway => (width + panelPos.Size.X) / 2;

    protected override void createObjects(List<Sprite> allObjectSprite)
    {
        addObjects(allObjectSprite);
        // Shuffled between the two calls, so that a shadow's place does not follow from its
        // picture's place on the panel. The caller's own list is reordered.
        allObjectSprite.Shuffle();
        addShadows(allObjectSprite);
        panelPos.Position = new Vector2(PanelAway, 0);
        panelPos.Object.MoveXTo(PanelAway - panelPos.Size.X - PanelMargin, 1.5f).Then(enterobjects);
    }

    protected override bool Suits(Img picture) => !Shapeless.Contains(picture.MainValue(Img.OBJECT));

    protected override string Instruction => AudioDatabase.INS_FIND_THE_CORRECT_SHADOW;

    /// <summary>
    /// The held picture grows from 0.85 to the shadows' scale, so that it can cover its outline.
    /// </summary>
    protected override void OnHeld(Piece piece) => piece.Object.Scaled(ShadowScale);

    protected override void Judge(Piece piece)
    {
        var shadow = Shadows.Find(shadow => shadow.PictureName == piece.PictureName && piece.Touches(shadow));
        if (shadow is null)
        {
            Refuse();
            return;
        }

        Log.Info($"Right Answer {shadow.PictureName} {piece.PictureName}");
        Praise(shadow.Sprite!);
        // The dropped piece turns invisible and the shadow takes on its colours, so the picture
        // ends up exactly in the shadow's place however loosely it was dropped.
        piece.Settle();
        (piece.Alpha, shadow.Color) = (0, Color.White);
        spawnStar(shadow.Position);
        shadow.Object.PunchScale(0.2f, 0.5f);
        CountRightAnswer();
    }

    protected override Tween Exit()
    {
        // Three steps of 0.3 s make 0.9 s, within the 1 s of the panel's slide, which is the only
        // tween handed back.
        Shadows.InTurn(this, shadow => shadow.ScaleTo(Unseen, StepSeconds));
        return panelPos.Object.MoveXTo(PanelAway, 1);
    }

    private void addObjects(List<Sprite> pictures)
    {
        Objects = CreatePieces(objectsPos, pictures, Reach);
        foreach (var (picture, level) in Objects.Zip(PictureHeights))
        {
            // Pictures stack by their own scaled width: a width of 3 gives 2.55, hence heights of
            // 0, 2.55 and -2.55. They start a full side beyond the right edge, out of view.
            var side = picture.Size.X * PictureScale;
            picture.Object.Scaled(PictureScale).LocalPosition = new Vector2(side + width / 2, level * side);
        }
    }

    private void addShadows(List<Sprite> pictures)
    {
        Shadows = CreatePieces(shadowPos, pictures, Reach);
        foreach (var (shadow, place) in Shadows.Zip(ShadowPlaces))
        {
            shadow.Color = Shade;
            shadow.Object.AddSprite(ShadowCard);
            shadow.Object.Scaled(Unseen).LocalPosition = Band.At(place);
        }
    }

    /// <summary>
    /// Only x changes, so the stack keeps its heights. The panel must be at rest by now, since its
    /// position is the target.
    /// </summary>
    private void enterobjects() =>
        Objects.InTurn(this, picture => picture.MoveXTo(panelPos.Position.X, StepSeconds)).Then(entershadows);

    private void entershadows() =>
        Shadows.InTurn(this, shadow => shadow.ScaleTo(ShadowScale, StepSeconds)).Then(addobjlisteners);

    private void addobjlisteners() => Objects.ForEach(MakeDraggable);
}
