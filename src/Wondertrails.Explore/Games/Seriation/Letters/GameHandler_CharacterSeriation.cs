namespace Wondertrails.Explore.Games.Seriation.Letters;

/// <summary>
/// A row of bulbs carries a run of letters, two of them dark and empty; the child drags the missing letters up from
/// the options below, and the bulbs light up and say their letters. At the end the lit row comes down to the middle.
/// </summary>
public sealed class GameHandler_CharacterSeriation : SeriationGame
{
    private const int ASCII_A = 65;
    private const int ASCII_Z = 90;
    private const int HeldOrder = 10;

    private const float SlideSeconds = 0.5f;
    private const float DropSeconds = 0.2f;
    private const float FitSeconds = 0.25f;
    private const float CheckDelay = 0.5f;
    private const float GlowDelay = 1;
    private const float PunchSeconds = 0.75f;
    private const float BowSeconds = 0.8f;
    private const float BowScale = 1.2f;

    private readonly List<char> currentQuestionSet = [];
    private readonly List<char> currentOptionSet = [];
    private int rightAnsCount;

    public required SceneObject bulbsSet { get; init; }

    public required SceneObject optionsSet { get; init; }

    public required Bulb[] bulbs { get; init; }

    public required Bulb[] options { get; init; }

    public required Sprite BULB_NORMAL { get; init; }

    public required Sprite BULB_GLOW { get; init; }

    /// <summary>What a gap shows under its empty socket: the place of a bulb, waiting for its letter.</summary>
    public required Sprite BULB_EMPTY { get; init; }

    /// <summary>Right placements that complete a round.</summary>
    public int NO_OF_QUESTION => bulbs.Length / 2;

    public override IReadOnlyList<Piece> Options => [.. options.Select(option => option.bulb)];

    public override IEnumerable<Piece> Targets => bulbs.Select(bulb => bulb.bulb);

    protected override string Instruction => AudioDatabase.INS_FILL_THE_MISSING_ALPHABETS;

    public override bool Matches(Piece option, Piece target) =>
        target.Collider.IsEnabled && Of(option).GetText() == Of(target).GetText();

    private static Bulb Of(Piece piece) => piece.Object.Get<Bulb>()!;

    protected override void OnStart()
    {
        PutAway();
        base.OnStart();
    }

    private void PutAway()
    {
        bulbsSet.Position = new Vector2(0, height);
        optionsSet.Position = new Vector2(0, -height);
    }

    /// <summary>A run of letters that never reaches Z, two gaps in it, and options with the two missing letters.</summary>
    private void GenerateData()
    {
        var n = bulbs.Length;
        Log.Info((ASCII_Z - n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var first = Chance.Range(ASCII_A, ASCII_Z - n + 1);
        currentQuestionSet.Clear();
        currentQuestionSet.AddRange(Enumerable.Range(first, n).Select(code => (char)code));
        var (gap1, gap2) = (0, 0);
        while (gap1 == gap2)
        {
            (gap1, gap2) = (Chance.Range(0, n), Chance.Range(0, n));
        }

        currentOptionSet.Clear();
        currentOptionSet.AddRange([currentQuestionSet[gap1], currentQuestionSet[gap2]]);
        while (currentOptionSet.Count < options.Length)
        {
            var letter = (char)Chance.Range(ASCII_A, ASCII_Z + 1);
            if (!currentQuestionSet.Contains(letter) && !currentOptionSet.Contains(letter))
            {
                currentOptionSet.Add(letter);
            }
        }

        currentOptionSet.Shuffle();
    }

    protected override Tween BuildRound()
    {
        rightAnsCount = 0;
        GenerateData();
        foreach (var (i, bulb) in bulbs.Index())
        {
            bulb.SetText(currentQuestionSet[i]);
            var isGap = currentOptionSet.Contains(currentQuestionSet[i]);
            bulb.textField.IsEnabled = !isGap;
            bulb.SetBulbSprite(isGap ? BULB_EMPTY : BULB_NORMAL);
            bulb.bulb.Collider.IsEnabled = isGap;
        }

        foreach (var (i, option) in options.Index())
        {
            option.SetText(currentOptionSet[i]);
            option.Object.IsActive = true;
        }

        return new Sequence(this)
            .Append(bulbsSet.MoveYTo(height / 2, SlideSeconds).Eased(Ease.OutBack))
            .Append(optionsSet.MoveYTo(-height / 2, SlideSeconds).Eased(Ease.OutBack));
    }

    protected override void OnBeginDrag(Piece option) => Of(option).Raise(HeldOrder);

    protected override Tween Return(Piece option, Vector2 start) =>
        base.Return(option, start).Then(() => Of(option).Raise(-HeldOrder));

    protected override void OnRight(Piece option, Piece target, Vector2 start)
    {
        var gap = Of(target);
        new Sequence(this)
            .Append(option.Object.MoveTo(target.Position - new Vector2(0, option.Size.Y / 4), DropSeconds)
                .Then(() => Of(option).Raise(-HeldOrder)))
            .Append(option.Object.MoveTo(target.Position, FitSeconds).Then(() =>
            {
                gap.SetBulbSprite(BULB_NORMAL);
                gap.textField.IsEnabled = true;
                target.Collider.IsEnabled = false;
                spawnStar(target.Position);
                AudioHandler.Instance.PlayLetterSound(gap.GetText().ToString());
            }))
            .Then(() =>
            {
                option.Object.LocalPosition = start;
                option.Object.IsActive = false;

                // Only the letter that fills the last gap lights the row, however close behind another it came.
                var filled = ++rightAnsCount;
                After(CheckDelay, () => CheckForGameComplete(filled));
            });
    }

    private void CheckForGameComplete(int filled)
    {
        if (filled == NO_OF_QUESTION)
        {
            After(GlowDelay, AfterGameComplete);
            return;
        }

        Reopen();
    }

    /// <summary>The bulbs light up one by one, each saying its letter.</summary>
    private void AfterGameComplete()
    {
        var glow = new Sequence(this);
        foreach (var bulb in bulbs)
        {
            glow.AppendCallback(() => AudioHandler.Instance.PlayLetterSound(bulb.GetText().ToString()))
                .Append(bulb.Object.PunchScale(0.1f, PunchSeconds, 1).Then(() => bulb.SetBulbSprite(BULB_GLOW)));
        }

        glow.Then(EndRound);
    }

    /// <summary>The lit bulbs come down to the middle of the window, larger, their cords following from above.</summary>
    protected override void ShowWork()
    {
        var hung = bulbs[0].bulb.Object.LocalPosition.Y;
        bulbsSet.MoveYTo(-hung * BowScale, BowSeconds).Eased(Ease.OutBack);
        bulbsSet.ScaleTo(BowScale, BowSeconds);
    }

    protected override Tween ClearRound() =>
        new Sequence(this).AppendInterval(GlowDelay)
            .Append(bulbsSet.MoveYTo(height, SlideSeconds).Eased(Ease.InBack))
            .Join(optionsSet.MoveYTo(-height, SlideSeconds).Eased(Ease.InBack));
}
