namespace Wondertrails.Explore.Games.Puzzles.Pieceroo;

/// <summary>
/// A scene with things missing, whose shadows wait for their pieces: up to three pieces at a time wait on cards in the
/// slots below, and the child drags each onto its shadow, which takes on its colours. Four sets make a game.
/// </summary>
// The name is the template's own, which the launcher and the saved achievements know it by.
#pragma warning disable CS8981
public sealed class pieceroo : ExploreGame
#pragma warning restore CS8981
{
    public const int Sets = 4;

    /// <summary>The side of the box into which every piece and silhouette is fitted before it is scaled.</summary>
    public const float PieceSide = 2.8f;

    public const string IMG_PATH = "PiecerooImages";

    /// <summary>Just under the pieces that wait in the slots.</summary>
    public const int CardOrder = SlotOrder - 1;

    private const int BatchSize = 3;
    private const float InstructionDelay = 1;
    private const float StandDelay = 1.2f;
    private const float NextBatchDelay = 1;
    private const float NextSetDelay = 2;
    private const float EndDelay = 2;
    private const float LeaveAfterEnd = 3;
    private const float GrowSeconds = 0.3f;
    private const float SilhouetteSeconds = 1;
    private const float PlaceSeconds = 0.2f;
    private const float PulseSeconds = 0.2f;
    private const float Pulse = 1.1f;
    private const float RockSeconds = 0.4f;
    private const int RockSwings = 6;
    private const float RockDegrees = 7;
    private const float ReturnSeconds = 0.5f;
    private const float PairX = 4;
    private const int SlotOrder = 20;
    private const int HeldOrder = 30;
    private const int TargetOrder = 10;

    private static readonly Vector2[] SlotPlaces = [Vector2.Zero, new(5.4f, 0), new(-5.4f, 0)];
    private static readonly Vector2[] StarPlaces = [new(0, -5), new(0, 5), Vector2.Zero, new(-5, 0), new(5, 0)];

    private readonly List<Piece> targetTrayArray = [];
    private readonly List<Piece> SelectedTarget = [];
    private readonly List<Sprite?> SelectedSprites = [];
    private readonly List<int> AllSetArray = [];
    private int tempObjectCounter;
    private int CounterFor3;
    private int TotalObjects;
    private Vector2 StoreScale;
    private Vector2 currentBlockPosition;
    private LoopingHand? tutorialHand;

    /// <summary>Whether a batch is being offered: until it stands, no piece may be picked up.</summary>
    private bool offering;

    /// <summary>
    /// The names of the pictures held in the sub-folder <see cref="IMG_PATH"/>; any other name is a picture of the
    /// catalogue's root folder.
    /// </summary>
    public static IReadOnlySet<string> GameSpecifObject { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        "#_flowers_1_#_#_#", "#_grass_1_green_#_#", "#_nest_1_#_#_#", "#_pond_1_#_#_#", "#_pond_3_#_#_#",
        "#_pond_4_#_#_#", "#_rock_1_#_#_#", "#_spider_1_#_#_#", "#_tree_1_green_#_#",
        "wildanimals_chameleon_1_green_#_#", "wildanimals_cheetah_1_#_#_#", "wildanimals_frog_1_green_#_#",
        "wildanimals_giraffe_1_#_#_#", "wildanimals_gorilla_1_#_#_#", "wildanimals_hippopotamus_1_#_#_#",
        "wildanimals_leopard_1_brown_#_#", "wildanimals_rhino_1_gray_#_#", "#_butterfly_1_#_#_#", "#_sheep_1_#_#_#",
        "#_shovel_1_#_#_#", "#_squirrel_1_#_#_#", "#_sun_1_#_#_#", "#_tractor_1_#_#_#", "#_windmill_1_#_#_#",
        "#_axe_1_#_#_#", "#_cat_1_#_#_#", "#_cat_2_#_#_#", "#_chick_1_#_#_#", "#_cloud_1_#_#_#", "#_cow_1_#_#_#",
        "#_dog_1_#_#_#", "#_duck_1_#_#_#", "#_duckling_1_#_#_#", "#_fence_1_#_#_#", "#_hay_1_#_#_#",
        "#_hen_1_#_#_#", "#_horse_1_#_#_#", "#_house_1_#_#_#", "#_hut_1_#_#_#", "#_mailbox_1_#_#_#",
        "#_pig_1_#_#_#", "#_pigeon_1_#_#_#", "#_rabbit_1_#_#_#", "#_street lamp_1_#_#_#", "#_street lamp_2_#_#_#",
        "#_taxi_1_#_#_#", "#_tree_1_#_#_#", "#_tree_2_#_#_#", "#_tree_3_#_#_#", "#_women_1_#_#_#",
        "#_bank_1_#_#_#", "#_boy_1_#_#_#", "#_Building_1_#_#_#", "#_Building_2_#_#_#", "#_Building_3_#_#_#",
        "#_Building_4_#_#_#", "#_Building_5_#_#_#", "#_crane_1_#_#_#", "#_girl_1_#_#_#", "#_home_1_#_#_#",
        "#_home_2_#_#_#", "#_home_3_#_#_#", "#_home_4_#_#_#", "#_man_1_#_#_#", "#_signal_1_#_#_#",
        "#_signboard_1_#_#_#", "#_coral_1_#_#_#", "#_coral_2_#_#_#", "#_crab_1_#_#_swim", "#_fish_1_#_#_swim",
        "#_jellyfish_1_#_#_swim", "#_octopus_1_#_#_swim", "#_oyster_1_#_#_swim", "#_pearl_1_#_#_swim",
        "#_seaweed_1_#_#_#", "#_shark_2_#_#_swim", "#_starfish_1_#_#_swim", "#_turtle_1_#_#_turtle",
        "#_whale_1_#_#_swim",
    };

    public required PiecerooScene Scene { get; init; }

    /// <summary>Its children are the sets; a set's children are its silhouettes, each named after its piece.</summary>
    public required SceneObject displayTray { get; init; }

    /// <summary>One child for each set, shown with it.</summary>
    public required SceneObject BgExtras { get; init; }

    /// <summary>The three slots in which the pieces wait.</summary>
    public required Piece[] OptionTrayArray { get; init; }

    /// <summary>The card under each slot's piece, which stays in the tray while the piece is carried.</summary>
    public required SceneObject[] SlotCards { get; init; }

    /// <summary>The last scene, filled, is the ending's picture, where it stands.</summary>
    protected override bool MadeWorkStays => true;

    /// <summary>The silhouettes of the set in play, in the order in which their pieces are offered.</summary>
    public IReadOnlyList<Piece> TargetTrayArray => targetTrayArray;

    /// <summary>Sets finished.</summary>
    public int gameCounter { get; private set; }

    /// <summary>Fits a picture to a piece or a silhouette, which its scale then sizes.</summary>
    public static void Show(SpriteRenderer renderer, Sprite picture)
    {
        renderer.Sprite = picture;
        renderer.FitInto(new Vector2(PieceSide));
    }

    protected override void OnStart()
    {
        ShowBackdrop(Scene.Background);
        tutorialHand = new LoopingHand(Object);
        AllSetArray.AddRange(Enumerable.Range(0, displayTray.Children.Count));
        AllSetArray.Shuffle();
        foreach (var slot in OptionTrayArray)
        {
            (slot.Object.IsActive, slot.SortingOrder) = (false, SlotOrder);
            slot.Hooks.onBeginDrag += (_, _) => ObjectClicked(slot);
            slot.Hooks.onCompleteDrag += (_, start) => CheckIfMatched(slot, start);
        }

        setGame();
    }

    private void setGame()
    {
        if (ActivateLevel())
        {
            ResetGame();
            setQuestion();
        }
    }

    /// <summary>Shows the set of this round alone, and gathers its silhouettes and their pieces.</summary>
    private bool ActivateLevel()
    {
        (tempObjectCounter, TotalObjects) = (0, 0);
        targetTrayArray.Clear();
        SelectedSprites.Clear();
        var shown = AllSetArray[gameCounter];
        foreach (var (i, set) in displayTray.Children.Index())
        {
            set.IsActive = i == shown;
            BgExtras.Children[i].IsActive = i == shown;
        }

        targetTrayArray.AddRange(displayTray.Children[shown].Children.Select(target => target.Find<Piece>()!));
        TotalObjects = targetTrayArray.Count;
        foreach (var (slot, place) in OptionTrayArray.Zip(SlotPlaces))
        {
            slot.Object.LocalPosition = place;
        }

        foreach (var target in targetTrayArray)
        {
            var name = target.Object.Name;
            var picture = Scene.OwnSprites
                ? target.Sprite
                : DataProvider.Instance.GetImageByName(name, GameSpecifObject.Contains(name) ? IMG_PATH : "");
            if (picture is null)
            {
                LeaveForLackOf(name);
                return false;
            }

            SelectedSprites.Add(picture);
        }

        SelectedSprites.Shuffle();
        return true;
    }

    private void ResetGame()
    {
        foreach (var target in targetTrayArray)
        {
            (target.Color, target.Object.IsActive, target.SortingOrder) = (Shadow.Ink, false, TargetOrder);
        }
    }

    private void setQuestion()
    {
        targetTrayArray.Shuffle();
        setOptionSprite();
        After(InstructionDelay, PlayInstruction);
    }

    /// <summary>Up to three pieces grow in the slots, and their silhouettes fade in.</summary>
    private void setOptionSprite()
    {
        offering = true;
        ToggleCollider(false);
        SelectedTarget.Clear();
        if (targetTrayArray.Count - tempObjectCounter == 2)
        {
            OptionTrayArray[0].Object.LocalPosition = new Vector2(-PairX, 0);
            OptionTrayArray[1].Object.LocalPosition = new Vector2(PairX, 0);
        }

        foreach (var (i, slot) in OptionTrayArray.Index())
        {
            slot.Object.LocalScale = Vector2.Zero;
            if (tempObjectCounter >= targetTrayArray.Count)
            {
                slot.Object.IsActive = false;
                continue;
            }

            var picture = SelectedSprites[i]!;
            Show(slot, picture);
            SlotCards[i].IsActive = true;
            foreach (var target in targetTrayArray.Where(target => target.Object.Name == picture.Name))
            {
                Show(target, Shadow.Of(picture));
                SelectedTarget.Add(target);
            }

            SelectedSprites[i] = null;
            slot.Object.IsActive = true;
            slot.Object.ScaleTo(1, GrowSeconds);
            tempObjectCounter++;
        }

        SelectedSprites.RemoveAll(picture => picture is null);
        SpawnSelectedItem();
        After(StandDelay, ActivateCollider);
    }

    private void SpawnSelectedItem()
    {
        foreach (var target in SelectedTarget)
        {
            (target.Object.IsActive, target.Color) = (true, Shadow.Ink.WithAlpha(0));
            target.FadeTo(Shadow.Ink.A, SilhouetteSeconds);
        }
    }

    /// <summary>Opens the slots once a batch stands.</summary>
    private void ActivateCollider()
    {
        offering = false;
        ToggleCollider(true);
        ShowHow();
    }

    /// <summary>Until the first piece is picked up, a hand drags one onto its silhouette.</summary>
    private void ShowHow()
    {
        var slot = OptionTrayArray[0];
        if (tutorialHand is { HasMoved: false } hand
            && targetTrayArray.Find(target => target.Object.Name == slot.PictureName) is { } own)
        {
            hand.Show(slot.Position, own.Position);
        }
    }

    /// <summary>Opens a dropped slot again, unless a batch is on its way, which opens them all itself.</summary>
    private void ReopenAfterDrop(Piece slot)
    {
        if (!offering)
        {
            slot.Collider.IsEnabled = true;
        }
    }

    private SceneObject CardOf(Piece slot) => SlotCards[Array.IndexOf(OptionTrayArray, slot)];

    private void ToggleCollider(bool status) => OptionTrayArray.SetTouchable(status);

    private static void PlayInstruction() => AudioHandler.Instance.PlaySound(AudioDatabase.INS_COMPLETE_THE_PICTURE);

    /// <summary>A piece is carried at the size and tilt of its silhouette.</summary>
    private void ObjectClicked(Piece slot)
    {
        tutorialHand?.Hide();
        CardOf(slot).IsActive = false;
        (currentBlockPosition, StoreScale) = (slot.Position, slot.Object.LocalScale);
        slot.SortingOrder = HeldOrder;
        if (targetTrayArray.Find(target => target.Object.Name == slot.PictureName) is { } own)
        {
            (slot.Object.LocalScale, slot.Object.Rotation) = (own.Object.Scale / slot.Object.Parent!.Scale, own.Object.Rotation);
        }
    }

    /// <summary>
    /// Judges a drop. Only the dropped piece is out of play while it goes in or back: the others wait in their slots,
    /// ready for the next drag however soon it comes.
    /// </summary>
    private void CheckIfMatched(Piece slot, Vector2 originalPos)
    {
        slot.Collider.IsEnabled = false;
        var (home, scale) = (currentBlockPosition, StoreScale);
        var matchedTarget =
            targetTrayArray.Find(target => slot.Touches(target) && target.Object.Name == slot.PictureName);
        if (matchedTarget is null)
        {
            Refuse();
            playWrongAnimation(slot, home, scale);
            return;
        }

        var picture = slot.Sprite!;
        AudioHandler.Instance.PlayObjSoundFromImageName(picture.Name.ToLowerInvariant());
        KeepForEnding(picture);
        (CounterFor3, TotalObjects) = (CounterFor3 + 1, TotalObjects - 1);
        slot.Object.MoveTo(matchedTarget.Position, PlaceSeconds)
            .Then(() => ObjectMoved(slot, matchedTarget, originalPos, scale));
        if (TotalObjects > 0)
        {
            if (CounterFor3 == BatchSize)
            {
                (CounterFor3, offering) = (0, true);
                After(NextBatchDelay, setOptionSprite);
            }

            return;
        }

        (CounterFor3, gameCounter, offering) = (0, gameCounter + 1, true);
        if (gameCounter >= Sets)
        {
            After(EndDelay, () =>
            {
                MadeWork = displayTray.Parent;
                Celebrate(LeaveAfterEnd);
            });
            return;
        }

        foreach (var at in StarPlaces)
        {
            spawnStar(at);
        }

        After(NextSetDelay, setGame);
    }

    /// <summary>The silhouette takes on the piece's colours, and the piece goes home, hidden.</summary>
    private void ObjectMoved(Piece slot, Piece target, Vector2 origin, Vector2 scale)
    {
        slot.Object.IsActive = false;
        (target.Sprite, target.Color) = (slot.Sprite, Color.White);
        spawnStar(target.Position);
        (slot.Object.LocalPosition, slot.Object.LocalScale, slot.Object.LocalRotation) = (origin, scale, 0);
        slot.SortingOrder = SlotOrder;
        var rest = target.Object.LocalScale;
        target.Object.ScaleTo(rest * Pulse, PulseSeconds)
            .Then(() => target.Object.ScaleTo(rest, PulseSeconds).Then(() => ReopenAfterDrop(slot)));
    }

    /// <summary>A piece let go off its silhouette rocks to and fro, and goes back upright.</summary>
    private void playWrongAnimation(Piece slot, Vector2 home, Vector2 scale) =>
        slot.Object.Wobble(RockDegrees, RockSeconds, RockSwings).Then(() => moveToPosition(slot, home, scale));

    private void moveToPosition(Piece slot, Vector2 home, Vector2 scale)
    {
        slot.Object.ScaleTo(scale, ReturnSeconds);
        slot.Object.RotateTo(0, ReturnSeconds);
        slot.Object.MoveTo(home, ReturnSeconds).Then(() =>
        {
            slot.SortingOrder = SlotOrder;
            CardOf(slot).IsActive = true;
            ReopenAfterDrop(slot);
        });
    }
}
