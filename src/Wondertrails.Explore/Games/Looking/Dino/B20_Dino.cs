using System.Globalization;

namespace Wondertrails.Explore.Games.Looking.Dino;

/// <summary>
/// Four pictures stand in a row of boxes for a countdown and vanish; the child drags each back from a shuffled row
/// above, box by box from the left, onto the box that is lit. A wrong picture on the lit box makes the box show what it
/// held, faintly, for a moment.
/// A pair of eyes over the countdown and the dinosaur's bowed head say "look" while the pictures stand in the boxes; a
/// question mark in the lit box asks for its picture, whose door opens while the others stay shut.
/// </summary>
public sealed class B20_Dino : RoundGame
{
    public const float StartDelay = 4.5f;

    /// <summary>The dinosaur's pose while the pictures stand in their boxes: its head bowed toward them.</summary>
    public const string WatchState = "Watch";

    private const float BoxScale = 1.25f;
    private const float BoxSide = 2.6f;
    private const float BoxGap = 0.3f;

    /// <summary>The middle of the rows, right of the dinosaur.</summary>
    private const float RowX = 1.6f;

    /// <summary>From the left edge of the window to the dinosaur's feet.</summary>
    private const float DinoInset = 3.1f;
    private const float SlideSeconds = 1;
    private const float Countdown = 5;
    private const float HideDelay = 5;
    private const float AnswerDelay = 1;
    private const float GrowSeconds = 0.3f;
    private const float LightSeconds = 1;
    private const float OutSeconds = 0.3f;
    private const float DimmedAlpha = 0.3f;
    private const float PeekAlpha = 0.6f;
    private const float PeekSeconds = 1.2f;
    private const float PeekFadeSeconds = 0.3f;

    /// <summary>A box's door lies over its picture, and the question mark over both.</summary>
    private const int DoorOrder = 2;

    private static readonly Vector2 Reach = new(2.6f);

    private List<Sprite> actualPositionSprite = [];
    private int answerpos;
    private int time;

    public override int noOfObj => 4;

    public required SceneObject objectsPos { get; init; }

    public required SceneObject optionsPos { get; init; }

    public required SpriteRenderer bottompanel { get; init; }

    public required Label timer { get; init; }

    /// <summary>The card behind a box, which is lit when its turn comes.</summary>
    public required Sprite cover { get; init; }

    public required Character dino { get; init; }

    /// <summary>A pair of eyes over the countdown while the pictures are to be looked at.</summary>
    public required SpriteRenderer watch { get; init; }

    /// <summary>The question mark in the lit box, which asks for the picture that stood there.</summary>
    public required SpriteRenderer ask { get; init; }

    /// <summary>The door that closes a box over its picture while the child answers, until its turn opens it.</summary>
    public required Sprite door { get; init; }

    private readonly Dictionary<Piece, SpriteRenderer> doors = [];

    /// <summary>Shows the first answer of the game going to its box, until the child picks one up.</summary>
    public required LoopingHand TutorialHand { get; init; }

    /// <summary>The boxes from left to right.</summary>
    public List<Piece> poswiseObjs { get; private set; } = [];

    /// <summary>The pictures to drag back, in their shuffled row.</summary>
    public List<Piece> allOptions { get; private set; } = [];

    /// <summary>The box whose picture is wanted now.</summary>
    public Piece LitBox => poswiseObjs[answerpos];

    /// <summary>What the lit box held.</summary>
    public Sprite Wanted => actualPositionSprite[answerpos];

    protected override float InstructionDelay => 0;

    /// <summary>The dinosaur walks in and the panel rises while the child settles.</summary>
    protected override void OnStart()
    {
        bottompanel.Position = bottompanel.Position.WithY(BelowSight(bottompanel));
        bottompanel.Object.MoveYTo(OnBottom(bottompanel), SlideSeconds);
        dino.Object.Position = new Vector2(DinoInset - (width / 2), OnBottom(bottompanel) - 0.6f);
        dino.Play("ComeIn");
        watch.Object.Opacity = 0;
        (ask.SortingLayer, ask.Object.IsActive) = (SortingLayer.Foreground, false);
        After(StartDelay, base.OnStart);
    }

    protected override void createObjects(List<Sprite> allObjectSprite)
    {
        answerpos = 0;
        actualPositionSprite = [.. allObjectSprite];
        poswiseObjs = CreatePieces(objectsPos, allObjectSprite, Reach);
        var row = Layout.Row(noOfObj, BoxSide * BoxScale + BoxGap).ToList();
        doors.Clear();
        foreach (var (box, at) in poswiseObjs.Zip(row))
        {
            box.Object.AddSprite(cover);
            var shut = box.Object.AddSprite(door, order: DoorOrder);
            (shut.SortingLayer, shut.Object.IsActive) = (SortingLayer.Foreground, false);
            doors[box] = shut;
            box.Object.Scaled(BoxScale).Position = new Vector2(RowX + at.X, -(height / 2) - BoxSide);
            box.Fitted(BoxSide * 0.85f);
        }

        allObjectSprite.Shuffle();
        allOptions = CreatePieces(optionsPos, allObjectSprite, Reach);
        foreach (var (answer, at) in allOptions.Zip(row))
        {
            answer.Object.AddSprite(cover);
            answer.Fitted(BoxSide * 0.85f);
            answer.Object.Scaled(Unseen).Position = new Vector2(RowX + at.X, (height / 2) - BoxSide);
        }

        SlideInObjects();
    }

    protected override string Instruction => AudioDatabase.INS_MEMORIZE_THE_PATTERN;

    private void SlideInObjects()
    {
        var boxY = bottompanel.Position.Y + 0.2f;
        foreach (var box in poswiseObjs)
        {
            box.Object.MoveYTo(boxY, SlideSeconds);
        }

        time = (int)Countdown;
        calltimertext();
        watch.Object.FadeTo(1, SlideSeconds);
        dino.Play(WatchState);
        After(HideDelay, AppearEmptyBox);
    }

    private void calltimertext()
    {
        timer.Text = time == 0 ? "" : time.ToString(CultureInfo.InvariantCulture);
        if (time-- > 0)
        {
            After(1, calltimertext);
        }
    }

    private void AppearEmptyBox()
    {
        watch.Object.FadeTo(0, GrowSeconds);
        dino.Play(Character.IdleState);
        foreach (var box in poswiseObjs)
        {
            box.Object.ScaleTo(Unseen, GrowSeconds);
        }

        After(GrowSeconds + AnswerDelay, addOptions);
    }

    private void addOptions()
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.INS_COMPLETE_THE_PATTERN);
        foreach (var (box, i) in poswiseObjs.Select((box, i) => (box, i)))
        {
            box.Alpha = 0;
            doors[box].Object.IsActive = true;
            box.Object.ScaleTo(BoxScale, GrowSeconds);
            box.Object.FadeTo(i == answerpos ? 1 : DimmedAlpha, LightSeconds);
        }

        foreach (var answer in allOptions)
        {
            answer.Object.ScaleTo(1, GrowSeconds);
            MakeDraggable(answer);
        }

        After(GrowSeconds, ShowAsk);
        if (!TutorialHand.HasMoved)
        {
            After(GrowSeconds, showhand);
        }
    }

    /// <summary>Puts the question mark in the lit box while that box still waits for its picture.</summary>
    private void ShowAsk()
    {
        if (LitBox.Alpha >= 1)
        {
            return;
        }

        doors[LitBox].Object.IsActive = false;
        ask.Object.Position = LitBox.Position;
        ask.Object.IsActive = true;
        ask.Object.PunchScale(0.2f, 0.5f);
    }

    private void showhand()
    {
        var first = allOptions.Find(answer => answer.Sprite == Wanted);
        TutorialHand.Show(first!.Position, LitBox.Position);
    }

    protected override void OnHeld(Piece piece)
    {
        CancelCalls(showhand);
        TutorialHand.Hide();
    }

    protected override void Judge(Piece piece)
    {
        var lit = LitBox;
        if (!piece.Touches(lit))
        {
            Refuse("Wrong2");
            return;
        }

        if (piece.PictureName != Wanted.Name)
        {
            Refuse();
            Peek(lit);
            return;
        }

        ask.Object.IsActive = false;

        Log.Info($"Right Answer {piece.PictureName}");
        Accept(piece, lit.Position);
        piece.Object.IsActive = false;
        lit.Object.CompleteTweens();
        lit.Alpha = 1;
        lit.Object.PunchScale(0.2f, 0.5f);
        if (answerpos < noOfObj - 1)
        {
            answerpos++;
            LitBox.Object.CompleteTweens();
            LitBox.Object.Opacity = 1;
            ShowAsk();
        }

        CountRightAnswer();
    }

    private void Peek(Piece box)
    {
        box.Object.CompleteTweens();
        ask.Object.IsActive = false;
        After((2 * PeekFadeSeconds) + PeekSeconds, ShowAsk);
        new Sequence(box)
            .Append(box.FadeTo(PeekAlpha, PeekFadeSeconds))
            .AppendInterval(PeekSeconds)
            .Append(box.FadeTo(0, PeekFadeSeconds));
    }

    protected override Tween Exit()
    {
        answerpos = 0;
        return poswiseObjs.InTurn(this, box => box.MoveYTo(-(height / 2) - BoxSide * BoxScale, OutSeconds));
    }
}
