namespace Wondertrails.Explore.Games.Patterns.Tractors;

/// <summary>
/// Two vehicles drive in: the one carries a pattern of pictures, the other empty places. The child drags each picture
/// of the tray onto the place below or above its twin; when the row is copied, both drive away and a new pattern comes.
/// </summary>
public sealed class TractorPattern : ExploreGame
{
    public const int Rounds = 3;

    /// <summary>How many sets of pictures there are, named "pattern1" to "pattern6".</summary>
    public const int Patterns = 6;

    private const float ReferencePlayerTimer = 4;
    private const float TargetPlayerTimer = 4;
    private const float TargetDelay = 0.3f;
    private const float InstructionDelay = 1.2f;
    private const float PlaceGrowSeconds = 0.5f;
    private const float OptionGrowSeconds = 0.25f;
    private const float ReturnSeconds = 0.25f;
    private const float DriveOutDelay = 1;
    private const float NextRoundDelay = 4.5f;
    private const float LeaveDelay = 5;
    private const int RestingOrder = 20;
    private const int HeldOrder = 21;

    private static readonly string[] Triggers = ["Idle", "Moving", "Right", "Wrong"];

    private readonly List<Sprite> SelectedSprites = [];
    private LoopingHand? TutorialHand;
    private Tween? ReferencePlayerTween;
    private Tween? TargetPlayerTween;
    private bool PlayInstruction;

    public required TractorMode Mode { get; init; }

    /// <summary>The picture pool: every picture of pattern N has "pattern" and N in its name.</summary>
    public required Sprite[] allSprites { get; init; }

    public required SceneObject playerReference { get; init; }

    public required SceneObject playerTarget { get; init; }

    /// <summary>The pattern, riding on the reference vehicle.</summary>
    public required SpriteRenderer[] DisplayBoxes { get; init; }

    /// <summary>The places to fill, riding on the target vehicle, paired with the display boxes by index.</summary>
    public required Piece[] TargetTrayArray { get; init; }

    /// <summary>The tray, which stands beside the lane of the vehicle to fill, above or below the middle.</summary>
    public required SceneObject OptionTray { get; init; }

    public required Piece[] OptionTrayArray { get; init; }

    public required Sprite DefaultOptionSprite { get; init; }

    public Animator? RefPlayerCharacter { get; init; }

    public Animator? TargetPlayerCharacter { get; init; }

    /// <summary>Target places still blank in this round.</summary>
    public int CorrectObjects { get; private set; }

    /// <summary>Rounds finished.</summary>
    public int GameCounter { get; private set; }

    protected override void OnStart()
    {
        TutorialHand = new LoopingHand(Object);
        TutorialHand.Hide();
        ActivateLevel();
        StartGame();
    }

    private void ActivateLevel()
    {
        foreach (var option in OptionTrayArray)
        {
            option.SortingOrder = RestingOrder;
            option.Hooks.onBeginDrag += (_, _) => ObjectClicked(option);
            option.Hooks.onCompleteDrag += (_, pos) => CheckIfMatched(option, pos);
        }
    }

    private void StartGame()
    {
        if (Chance.Range(0, 2) == 1)
        {
            (playerReference.Position, playerTarget.Position) = (playerTarget.Position, playerReference.Position);
        }

        // The pictures wait beside the vehicle that they fill, whichever lane it drives in.
        var side = playerTarget.Position.Y > playerReference.Position.Y ? 1 : -1;
        OptionTray.Position = OptionTray.Position.WithY(side * MathF.Abs(OptionTray.Position.Y));

        ResetSprite();
        if (!SetQuestion())
        {
            return;
        }

        initializeGame();
    }

    private void ResetSprite()
    {
        foreach (var renderer in TargetTrayArray.Concat<SpriteRenderer>(OptionTrayArray).Concat(DisplayBoxes))
        {
            (renderer.Sprite, renderer.Object.IsActive) = (DefaultOptionSprite, true);
        }

        CorrectObjects = TargetTrayArray.Length;
    }

    private void initializeGame()
    {
        AwaitInstruction();
        SetMovingAnim();
        var entry = -width;
        playerReference.Position = playerReference.Position.WithX(entry);
        ReferencePlayerTween = playerReference.MoveXTo(0, ReferencePlayerTimer).Then(ReferenceArrived);
        playerTarget.Position = playerTarget.Position.WithX(entry);
        After(TargetDelay, () =>
        {
            PlayInstruction = true;
            TargetPlayerTween = playerTarget.MoveXTo(0, TargetPlayerTimer).Then(TargetArrived);
        });
        SetAlpha(0);
    }

    /// <summary>Draws a set and lays it out twice: on the tray and, in another order, as the pattern.</summary>
    private bool SetQuestion()
    {
        var N = Chance.Range(1, Patterns + 1);
        SelectedSprites.Clear();
        SelectedSprites.AddRange(allSprites.Where(picture => picture.Name.Contains("pattern" + N)));
        if (SelectedSprites.Count < OptionTrayArray.Length)
        {
            LeaveForLackOf("pattern" + N);
            return false;
        }

        SelectedSprites.Shuffle();
        SelectedSprites.RemoveRange(OptionTrayArray.Length, SelectedSprites.Count - OptionTrayArray.Length);
        foreach (var (option, picture) in OptionTrayArray.Zip(SelectedSprites))
        {
            (option.Sprite, option.Object.IsActive) = (picture, true);
        }

        SelectedSprites.Shuffle();
        foreach (var (box, picture) in DisplayBoxes.Zip(SelectedSprites))
        {
            (box.Sprite, box.Object.IsActive) = (picture, true);
        }

        return true;
    }

    private void SetAlpha(float alpha)
    {
        if (Mode.FadesPlaces)
        {
            foreach (var place in TargetTrayArray)
            {
                place.Color = Color.White with { A = alpha };
                if (alpha == 1)
                {
                    var scale = place.Object.LocalScale.X;
                    place.Object.LocalScale = Vector2.Zero;
                    place.Object.ScaleTo(scale, PlaceGrowSeconds);
                }
            }
        }

        var growth = new Sequence(this);
        foreach (var option in OptionTrayArray)
        {
            option.Color = Color.White with { A = alpha };
            if (alpha == 1)
            {
                var scale = option.Object.LocalScale.X;
                option.Object.LocalScale = Vector2.Zero;
                growth.Append(option.Object.ScaleTo(scale, OptionGrowSeconds));
            }
        }

        if (alpha == 1)
        {
            WhenTold(() => OptionTrayArray.SetTouchable(true));
        }
        else
        {
            OptionTrayArray.SetTouchable(false);
        }
    }

    private void ReferenceArrived()
    {
        ReferencePlayerTween?.Kill();
        SetRefIdleAnim();
    }

    private void TargetArrived()
    {
        TargetPlayerTween?.Kill();
        if (PlayInstruction)
        {
            PlayInstruction = false;
            After(InstructionDelay, PlayInstructionSound);
            if (GameCounter == 0)
            {
                After(InstructionDelay, ShowHand);
            }
        }

        SetTargetIdleAnim();
        SetAlpha(1);
    }

    private void PlayInstructionSound() => Instruct(AudioDatabase.INS_COPY_THE_PATTERN);

    /// <summary>Shows the first drag of the game, until the child takes a picture.</summary>
    private void ShowHand()
    {
        var option = OptionTrayArray[^1];
        var place = Array.FindIndex(DisplayBoxes, box => box.Sprite?.Name == option.PictureName);
        if (CorrectObjects == TargetTrayArray.Length && place >= 0 && !TutorialHand!.HasMoved)
        {
            TutorialHand.Show(option.Position, TargetTrayArray[place].Position);
        }
    }

    private void ObjectClicked(Piece option)
    {
        TutorialHand?.Hide();
        option.SortingOrder = HeldOrder;
    }

    private void CheckIfMatched(Piece option, Vector2 pos)
    {
        var isRight = false;
        foreach (var (place, i) in TargetTrayArray.Select((place, i) => (place, i)))
        {
            if (place.Touches(option) && DisplayBoxes[i].Sprite?.Name == option.PictureName
                                      && place.Sprite == DefaultOptionSprite)
            {
                place.Sprite = option.Sprite;
                place.Object.PunchScale(0.5f, 0.5f);
                option.Object.IsActive = false;
                CorrectObjects--;
                spawnStar(place.Position);
                KeepForEnding(option.Sprite!);
                isRight = true;
            }
        }

        // Only the dropped picture is out of play on its way back: the others stay ready for the next drag.
        option.Collider.IsEnabled = false;
        option.SortingOrder = RestingOrder;
        option.Object.MoveLocalTo(pos, ReturnSeconds).Then(() => option.Collider.IsEnabled = true);
        if (isRight)
        {
            SetAnim("Right");
            AudioHandler.Instance.PlayRandomCorrectSound();
        }
        else
        {
            SetAnim("Wrong");
            Refuse();
        }

        if (CorrectObjects == 0)
        {
            After(DriveOutDelay, MoveTrain);
        }
    }

    private void MoveTrain()
    {
        SetMovingAnim();
        var exit = width;
        ReferencePlayerTween = playerReference.MoveXTo(exit, ReferencePlayerTimer).Eased(Ease.InSine)
            .Then(ReferenceArrived);
        if (Mode.Whistles)
        {
            AudioHandler.Instance.PlaySound(AudioDatabase.TrainWhistle);
        }

        After(TargetDelay, () =>
        {
            PlayInstruction = false;
            TargetPlayerTween = playerTarget.MoveXTo(exit, TargetPlayerTimer).Then(TargetArrived);
        });
        After(NextRoundDelay, ResetTrain);
    }

    private void ResetTrain()
    {
        if (++GameCounter == Rounds)
        {
            GameCounter = 0;

            // The train that the child filled comes back for the ending.
            playerTarget.Position = playerTarget.Position.WithX(-width);
            MadeWork = playerTarget;
            Celebrate(LeaveDelay);
            return;
        }

        StartGame();
    }

    private void SetMovingAnim() => SetAnim("Moving");

    private void SetAnim(string trigger)
    {
        if (TargetPlayerCharacter is null)
        {
            return;
        }

        Trigger(TargetPlayerCharacter, trigger);
        Trigger(RefPlayerCharacter, trigger);
    }

    private void SetRefIdleAnim() => Trigger(RefPlayerCharacter, "Idle");

    private void SetTargetIdleAnim() => Trigger(TargetPlayerCharacter, "Idle");

    /// <summary>Resets the other three triggers, then sets this one.</summary>
    private static void Trigger(Animator? animator, string trigger)
    {
        if (animator is null)
        {
            return;
        }

        foreach (var other in Triggers.Where(other => other != trigger))
        {
            animator.ResetTrigger(other);
        }

        animator.SetTrigger(trigger);
    }
}
