using System.Globalization;
using Wondertrails.Explore.Games.Patterns.Beads;

namespace Wondertrails.Explore.Games.Patterns.ShapeBeads;

/// <summary>
/// A board shows rows of beads of one shape; the child copies them onto the empty board beside it, dragging each bead
/// of the tray onto a place where its twin belongs. A placed bead is followed on the tray by the next still to place.
/// </summary>
public sealed class BeadPattern2 : ExploreGame
{
    public const int Activities = 3;

    private const float DealDelay = 1;
    private const float InstructionDelay = 1.25f;
    private const float FadeSeconds = 1;
    private const float GrowSeconds = 1;
    private const float PlaceSeconds = 0.15f;
    private const float ReturnSeconds = 0.25f;
    private const float RefillSeconds = 0.25f;
    private const float ZoomOutDelay = 0.5f;
    private const float ZoomOutSeconds = 0.5f;
    private const float NextActivityDelay = 1.2f;
    private const float LeaveDelay = 5;
    private const int RestingOrder = 25;
    private const int HeldOrder = 30;

    /// <summary>How many beads each of the four rows shows; one text stands twice, so comes twice as often.</summary>
    private readonly List<string> PatternType =
        ["1#2#3#4", "2#2#3#4", "2#2#1#4", "2#3#3#4", "2#2#3#4", "4#4#2#2", "4#4#2#1", "4#4#3#1", "4#4#3#2"];

    private readonly List<int> RandomNumbers = [];
    private readonly List<Sprite> SelectedSprites = [];
    private List<string> SelectedPatternType = [];
    private LoopingHand? hand;
    private Vector2 DisplayScale;
    private Vector2 TargetScale;
    private Vector2 OptionScale;
    private Vector2 SelectedObjectPosition;
    private Piece? SelTarget;

    /// <summary>The rows of the pattern, each of four beads.</summary>
    public required SpriteRenderer[][] DisplaySetArray { get; init; }

    /// <summary>The rows to fill, laid out as the pattern's; a place is hidden until filled.</summary>
    public required Piece[][] TargetSetArray { get; init; }

    public required Piece[] OptionTrayArray { get; init; }

    /// <summary>The sockets of both boards, which take the shape of the activity.</summary>
    public required SpriteRenderer[] DisplayBgArray { get; init; }

    public required SpriteRenderer[] TargetBgArray { get; init; }

    /// <summary>Named "circle", "hexagon", "sphere" and "square".</summary>
    public required List<Sprite> AllShapes { get; init; }

    /// <summary>The four beads of shape s (circle, hexagon, sphere, square) at s, s + 4, s + 8 and s + 12.</summary>
    public required Sprite[] AllPatternImages { get; init; }

    public int ActivityCounter { get; private set; }

    /// <summary>Places still to fill in this activity.</summary>
    public int AllVisibelImages { get; private set; }

    public IEnumerable<SpriteRenderer> DisplayTrayArray => DisplaySetArray.SelectMany(row => row);

    public IEnumerable<Piece> TargetTrayArray => TargetSetArray.SelectMany(row => row);

    private IEnumerable<SpriteRenderer> Sockets => DisplayBgArray.Concat(TargetBgArray);

    protected override void OnStart()
    {
        if (AllPatternImages.Length < BeadArt.Count || AllShapes.Count < Activities)
        {
            LeaveForLackOf("beads");
            return;
        }

        hand = new LoopingHand(Object);
        hand.Hide();
        AllShapes.Shuffle();
        PatternType.Shuffle();
        ActivateLevel();
        initializeGame();
    }

    private void ActivateLevel()
    {
        SelectedPatternType = PatternType.GetRange(0, Activities);
        foreach (var option in OptionTrayArray)
        {
            option.SortingOrder = RestingOrder;
            option.Hooks.onBeginDrag += (_, _) => ObjectClicked(option);
            option.Hooks.onCompleteDrag += (_, _) => CheckIfMatched(option);
        }

        DisplayScale = DisplaySetArray[0][0].Object.LocalScale;
        TargetScale = TargetSetArray[0][0].Object.LocalScale;
        OptionScale = OptionTrayArray[0].Object.LocalScale;
    }

    private void initializeGame()
    {
        ResetGame();
        SetQuestion();
        SetAlphaToMax();
    }

    private void ResetGame()
    {
        foreach (var renderer in OptionTrayArray.Concat(DisplayTrayArray).Concat(TargetTrayArray))
        {
            renderer.Object.IsActive = false;
        }

        foreach (var socket in Sockets)
        {
            socket.Sprite = AllShapes[ActivityCounter];
        }
    }

    private void SetQuestion()
    {
        var text = SelectedPatternType[ActivityCounter];
        Log.Info("TempTypeTempType   " + text);

        // Each activity has its own rows: counts left from the one before would ask for places that are not there.
        RandomNumbers.Clear();
        RandomNumbers.AddRange(text.Split('#').Select(count => int.Parse(count, CultureInfo.InvariantCulture)));
        AllVisibelImages = RandomNumbers.Sum();
        Log.Info("AllVisibelImages = " + AllVisibelImages);
        var a = Chance.Range(0, 4);
        var s = AllShapes[ActivityCounter].Name switch
        {
            "circle" => 0,
            "hexagon" => 1,
            "sphere" => 2,
            "square" => 3,
            _ => a,
        };
        SelectedSprites.Clear();
        for (var i = 0; i < AllVisibelImages; i++)
        {
            SelectedSprites.Add(AllPatternImages[s + 4 * Chance.Range(0, 4)]);
        }

        After(DealDelay, SetSprites);
        After(InstructionDelay, PlayInstruction);
    }

    private void SetAlphaToMax()
    {
        foreach (var socket in Sockets)
        {
            socket.Alpha = 0;
            socket.FadeTo(1, FadeSeconds);
        }
    }

    private void SetSprites()
    {
        var next = 0;
        foreach (var (row, count) in RandomNumbers.Index())
        {
            foreach (var (bead, place) in DisplaySetArray[row].Zip(TargetSetArray[row]).Take(count))
            {
                (bead.Object.IsActive, place.Object.IsActive) = (true, true);
                (bead.Sprite, place.Sprite) = (SelectedSprites[next], SelectedSprites[next]);
                next++;
            }
        }

        setOptionSprite();
        ZoomInSprite();
    }

    private void setOptionSprite()
    {
        Log.Info("setOptionSprite");
        var dealt = Math.Min(OptionTrayArray.Length, SelectedSprites.Count);
        foreach (var (option, picture) in OptionTrayArray.Zip(SelectedSprites).Take(dealt))
        {
            (option.Object.IsActive, option.Sprite) = (true, picture);
            option.Object.LocalScale = Vector2.Zero;
            option.Object.ScaleTo(OptionScale, GrowSeconds);
        }

        SelectedSprites.RemoveRange(0, dealt);
        SelectedSprites.Shuffle();
    }

    private void ZoomInSprite()
    {
        foreach (var bead in DisplayTrayArray.Where(bead => bead.Object.IsActive))
        {
            bead.Object.LocalScale = Vector2.Zero;
            bead.Object.ScaleTo(DisplayScale, GrowSeconds);
        }

        foreach (var place in TargetTrayArray)
        {
            (place.Object.LocalScale, place.Color) = (DisplayScale, Color.White with { A = 0 });
        }
    }

    private void PlayInstruction()
    {
        AudioHandler.Instance.PlaySound(AudioDatabase.INS_COMPLETE_THE_PATTERN);
        if (ActivityCounter == 0)
        {
            ShowHand();
        }
    }

    /// <summary>Shows the way of one bead to a place where its twin belongs, until the child takes a bead.</summary>
    private void ShowHand()
    {
        var option = OptionTrayArray[0];
        if (Placeable(option) is { } place)
        {
            hand!.Show(option.Position, place.Position);
        }
    }

    /// <summary>The first empty place of the target board that wants the bead's picture.</summary>
    private Piece? Placeable(Piece bead) =>
        TargetTrayArray.FirstOrDefault(place =>
            place.Object.IsActive && place.Sprite == bead.Sprite && place.Alpha == 0);

    private void ObjectClicked(Piece bead)
    {
        hand?.Hide();

        // A bead caught while it grows goes back at its full size.
        bead.Object.KillTweens();
        bead.SortingOrder = HeldOrder;
        SelectedObjectPosition = bead.Position;
        bead.Object.LocalScale = TargetScale;
    }

    private void CheckIfMatched(Piece bead)
    {
        Log.Info("ARE you here");
        OptionTrayArray.SetTouchable(false);
        SelTarget = TargetTrayArray.FirstOrDefault(place =>
            place.Object.IsActive && place.Touches(bead) && place.Sprite == bead.Sprite && place.Alpha == 0);
        if (SelTarget is null)
        {
            Refuse();
            bead.Object.ScaleTo(OptionScale, ReturnSeconds);
            bead.Object.MoveTo(SelectedObjectPosition, ReturnSeconds).Then(() =>
            {
                bead.SortingOrder = RestingOrder;
                OptionTrayArray.SetTouchable(true);
            });
            return;
        }

        AllVisibelImages--;
        bead.Object.MoveTo(SelTarget.Position, PlaceSeconds).Then(() => ObjectPlaced(bead));
    }

    private void ObjectPlaced(Piece bead)
    {
        var place = SelTarget!;
        (place.Sprite, place.Color) = (bead.Sprite, Color.White);
        spawnStar(place.Position);
        KeepForEnding(bead.Sprite!);
        OptionTrayArray.SetTouchable(true);
        (bead.Object.IsActive, bead.Position, bead.SortingOrder) = (false, SelectedObjectPosition, RestingOrder);
        bead.Object.LocalScale = OptionScale;
        AudioHandler.Instance.PlaySound(AudioDatabase.COLOR_FILL);
        if (AllVisibelImages > 0)
        {
            checkRemainingObjects(bead);
            return;
        }

        AudioHandler.Instance.PlayRandomCorrectSound();
        SwitchActivity();
    }

    private void checkRemainingObjects(Piece bead)
    {
        if (SelectedSprites.Count == 0)
        {
            return;
        }

        (bead.Object.IsActive, bead.Sprite, bead.Object.LocalScale) = (true, SelectedSprites[0], Vector2.Zero);
        SelectedSprites.RemoveAt(0);
        bead.Object.ScaleTo(OptionScale, RefillSeconds);
    }

    private void SwitchActivity()
    {
        Log.Info("SwitchActivity ");
        if (++ActivityCounter < Activities)
        {
            After(ZoomOutDelay, ZoomOutSprite);
            After(NextActivityDelay, initializeGame);
            return;
        }

        MadeWork = Work();
        Celebrate(LeaveDelay);
    }

    /// <summary>
    /// The beads that the child put in place, in the shape that they make, are the ending's picture: their board and
    /// its empty sockets fade with the props.
    /// </summary>
    private SceneObject Work()
    {
        var work = Object.Child("Work");
        foreach (var place in TargetTrayArray.Where(place => place.Object.IsActive).ToList())
        {
            place.Object.SetParent(work);
        }

        return work;
    }

    private void ZoomOutSprite()
    {
        foreach (var bead in DisplayTrayArray.Concat<SpriteRenderer>(TargetTrayArray))
        {
            bead.Object.ScaleTo(0, ZoomOutSeconds);
        }

        foreach (var socket in Sockets)
        {
            socket.FadeTo(0, ZoomOutSeconds);
        }
    }
}
