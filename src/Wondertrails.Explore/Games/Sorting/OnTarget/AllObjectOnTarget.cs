namespace Wondertrails.Explore.Games.Sorting.OnTarget;

/// <summary>
/// Three times over, the child finds the two or three pictures on the tray that belong on one place, the road, the
/// jungle, the water or the sky, and drags them there; the others are of an unrelated group and are refused.
/// </summary>
public sealed class AllObjectOnTarget : ExploreGame
{
    public const int Activities = 3;

    private const float GrowSeconds = 1;
    private const float PlaceSeconds = 0.2f;
    private const float ReturnSeconds = 0.25f;
    private const float SwitchDelay = 1;
    private const float ShrinkSeconds = 1;
    private const float NextActivityDelay = 1.2f;
    private const float LeaveDelay = 5;
    private const float RaisedSpotY = 2.75f;
    private const int RestingOrder = 25;
    private const int HeldOrder = 30;

    private static readonly float[] TwoObjectPosX = [-4, 4];
    private static readonly float[] ThreeObjectPosX = [-6.5f, 0, 6.5f];

    /// <summary>Pictures that are said by the name of another, since the sound table has no word of their own.</summary>
    private static readonly Dictionary<string, string> SpokenAs = new()
    {
        ["vehicles$construction$land_jcb_1_#_#_#"] = "vehicles$construction$land_excavator_1_#_#_#",
        ["vehicles$construction$land_jcb_2_#_#_#"] = "vehicles$construction$land_excavator_1_#_#_#",
    };

    private readonly List<Sprite> SelectedSprites = [];
    private Vector2 SelectedObjectPosition;
    private Vector2 OptionScale;
    private Vector2 TargetScale;
    private int ObjectCounter;

    public required TargetMode Mode { get; init; }

    /// <summary>The drop area, named after the activity's right group; its spots are its first children.</summary>
    public required BoxCollider TargetTray { get; init; }

    /// <summary>Exactly three, in order; each stays hidden until it shows a right picture.</summary>
    public required SpriteRenderer[] TargetTrayArray { get; init; }

    /// <summary>What shows a spot before it is filled; each follows its spot.</summary>
    public required SpriteRenderer[] SpotMarks { get; init; }

    public required Piece[] OptionTrayArray { get; init; }

    /// <summary>The place of the jungle, and the backgrounds that the other modes choose from.</summary>
    public required Backdrop Bg { get; init; }

    public required Backdrop[] AllBg { get; init; }

    public required Label textField { get; init; }

    /// <summary>Right pictures in the activity, 2 or 3.</summary>
    public int CorrectAnswerCount { get; private set; }

    /// <summary>Activities finished.</summary>
    public int ActivityCounter { get; private set; }

    protected override void OnStart()
    {
        if (Mode.Label is { } label)
        {
            textField.Text = label;
        }

        ShowBackdrop(Mode.Background is { } index ? AllBg[index] : Bg);
        ActivateLevel();
        initializeGame();
    }

    private void ActivateLevel()
    {
        foreach (var option in OptionTrayArray)
        {
            option.SortingOrder = RestingOrder;
            option.Hooks.onBeginDrag += (_, _) => ObjectClicked(option);
            option.Hooks.onCompleteDrag += (_, start) => CheckIfMatched(option, start);
        }

        (OptionScale, TargetScale) = (OptionTrayArray[0].Object.LocalScale, TargetTrayArray[0].Object.LocalScale);
    }

    private void initializeGame()
    {
        ResetGame();
        CorrectAnswerCount = Chance.Range(2, 4);
        PlaceSpots();
        if (SetQuestion())
        {
            setOptionSprite();
            TweenOption();
            After(GrowSeconds, PlayInstruction);
        }
    }

    private void ResetGame()
    {
        foreach (var spot in TargetTrayArray)
        {
            (spot.Object.IsActive, spot.Object.LocalScale) = (false, TargetScale);
        }

        foreach (var option in OptionTrayArray)
        {
            (option.Object.IsActive, option.Object.LocalScale) = (false, OptionScale);
        }

        ObjectCounter = 0;
    }

    private void PlaceSpots()
    {
        var places = CorrectAnswerCount == 2 ? TwoObjectPosX : ThreeObjectPosX;
        foreach (var (spot, x) in TargetTrayArray.Zip(places))
        {
            spot.Position = spot.Position.WithX(x);
        }

        if (CorrectAnswerCount == 3 && Mode.RaisesMiddle)
        {
            var middle = TargetTrayArray[1].Object;
            middle.LocalPosition = middle.LocalPosition.WithY(RaisedSpotY);
        }

        foreach (var (mark, spot) in SpotMarks.Zip(TargetTrayArray))
        {
            mark.Position = spot.Position;
            mark.Object.IsActive = Array.IndexOf(TargetTrayArray, spot) < CorrectAnswerCount;
            mark.Object.LocalScale = Vector2.Zero;
            mark.Object.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        }
    }

    private bool SetQuestion()
    {
        SelectedSprites.Clear();
        var n = OptionTrayArray.Length;
        TargetTray.Object.Name = Mode.RightGroup;
        var distractors = Mode.Groups[Chance.Range(1, Mode.Groups.Length)];
        if (Deal.Unmistakable(() => DataProvider.Instance.GetImageByCategory(CorrectAnswerCount, Mode.RightGroup))
            is not { } right)
        {
            LeaveForLackOf(Mode.RightGroup);
            return false;
        }

        if (Deal.Unmistakable(() => DataProvider.Instance.GetImageByCategory(n - CorrectAnswerCount, distractors))
            is not { } others)
        {
            LeaveForLackOf(distractors);
            return false;
        }

        SelectedSprites.AddRange(right);
        SelectedSprites.AddRange(others);
        return removeObjects();
    }

    /// <summary>Puts a fitting picture, of no family already dealt, in place of every right one whose name holds an
    /// excluded word.</summary>
    private bool removeObjects()
    {
        for (var i = 0; i < CorrectAnswerCount; i++)
        {
            if (!IsExcluded(SelectedSprites[i]))
            {
                continue;
            }

            var dealt = SelectedSprites.Where((_, j) => j != i).Select(LookAlikes.FamilyOf).ToHashSet();
            var fitting = Deal.Until(
                () => DataProvider.Instance.GetImageByCategory(1, Mode.RightGroup),
                pictures => !IsExcluded(pictures[0]) && !dealt.Contains(LookAlikes.FamilyOf(pictures[0])));
            if (fitting is null)
            {
                LeaveForLackOf(Mode.RightGroup);
                return false;
            }

            SelectedSprites[i] = fitting[0];
        }

        return true;
    }

    private bool IsExcluded(Sprite picture) => Mode.Excluded.Any(picture.Name.Contains);

    private void setOptionSprite()
    {
        OptionTrayArray.SetTouchable(false);
        SelectedSprites.Shuffle();
        foreach (var (option, picture) in OptionTrayArray.Zip(SelectedSprites))
        {
            (option.Object.Name, option.Sprite, option.Object.IsActive) = (picture.Name.Split('_')[0], picture, true);
        }
    }

    private void TweenOption()
    {
        foreach (var option in OptionTrayArray)
        {
            option.Object.LocalScale = Vector2.Zero;
            option.Object.ScaleTo(OptionScale, GrowSeconds).Eased(Ease.OutBack);
        }

        After(GrowSeconds, ActivateCollider);
    }

    private void ActivateCollider() => OptionTrayArray.SetTouchable(true);

    private void PlayInstruction() => AudioHandler.Instance.PlaySound(Mode.Instruction);

    private void ObjectClicked(Piece piece)
    {
        piece.SortingOrder = HeldOrder;
        SelectedObjectPosition = piece.Position;
    }

    /// <summary>
    /// Judges a drop. Only the dropped piece is out of play while it goes in or back: the others wait in their places,
    /// ready for the next drag however soon it comes, until the last right one is in.
    /// </summary>
    private void CheckIfMatched(Piece piece, Vector2 start)
    {
        piece.Collider.IsEnabled = false;
        if (TargetTray.IsTouching(piece.Collider) && piece.Object.Name.Split('$').Contains(TargetTray.Object.Name))
        {
            var picture = piece.Sprite!;
            AudioHandler.Instance.PlayObjSoundFromImageName(SpokenAs.GetValueOrDefault(picture.Name, picture.Name));
            KeepForEnding(picture);
            Cheer();
            var spot = TargetTrayArray[ObjectCounter++];
            var isLast = ObjectCounter == CorrectAnswerCount;
            if (isLast)
            {
                OptionTrayArray.SetTouchable(false);
            }

            piece.Object.MoveTo(spot.Position, PlaceSeconds).Then(() => ObjectMoved(piece, spot, start, isLast));
            return;
        }

        Refuse();
        piece.Object.MoveTo(SelectedObjectPosition, ReturnSeconds).Then(() =>
        {
            piece.SortingOrder = RestingOrder;
            piece.Collider.IsEnabled = ObjectCounter < CorrectAnswerCount;
        });
    }

    /// <summary>Shows a right picture in its spot; the last one of the activity, judged at its drop, ends it.</summary>
    private void ObjectMoved(Piece piece, SpriteRenderer spot, Vector2 start, bool isLast)
    {
        (spot.Object.IsActive, spot.Sprite, spot.Color) = (true, piece.Sprite, Color.White);
        spot.Object.PunchScale(0.15f, 0.4f);
        spawnStar(new Vector2(spot.Position.X, spot.Position.Y / 2));
        (piece.Object.IsActive, piece.Object.LocalPosition, piece.SortingOrder) = (false, start, RestingOrder);
        if (isLast)
        {
            ActivityCounter++;
            After(SwitchDelay, SwitchActivity);
        }
    }

    private void SwitchActivity()
    {
        foreach (var thing in OptionTrayArray.Select(option => option.Object)
                     .Concat(TargetTrayArray.Select(spot => spot.Object))
                     .Concat(SpotMarks.Select(mark => mark.Object)))
        {
            thing.ScaleTo(0, ShrinkSeconds);
        }

        if (ActivityCounter != Activities)
        {
            After(NextActivityDelay, initializeGame);
            return;
        }

        Celebrate(LeaveDelay);
    }
}
