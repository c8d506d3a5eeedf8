using Wondertrails.Explore.Games.Sorting.Trays;

namespace Wondertrails.Explore.Games.Sorting.ByProperty;

/// <summary>
/// The child sorts pictures by one property into boxes, a few at a time: the tray is refilled each time that its
/// pictures are placed.
/// </summary>
public sealed class SortingIsFun : TraySortingGame
{
    private const float StepSeconds = 0.3f;
    private const float setTime = 2;
    private const float BoxFadeInDelay = 1;
    private const float BoxFadeSeconds = 1;
    private const float InstructionDelay = 1.8f;
    private const float RefillDelay = 1;
    private const float FadeOutDelay = 1;
    private const float FadeOutSeconds = 0.5f;

    private List<Sprite> SelectedSprites = [];
    private int CorrectObjects;
    private int tempCounter;
    private int GameCounter;

    /// <summary>How many times the boxes are filled.</summary>
    public required int Activities { get; init; }

    /// <summary>The seconds from the last right drop to the next activity, or to the ending.</summary>
    public float Switchtime { get; init; } = 3;

    /// <summary>Whether the boxes fade away before the next activity, rather than vanish at its start.</summary>
    public bool FadesBetween { get; init; }

    /// <summary>Whether the boxes trade places at each activity, each keeping its sign.</summary>
    public bool ShufflesBoxes { get; init; }

    /// <summary>The scale of the options on the tray.</summary>
    public float scaleValue { get; init; } = 1;

    protected override void initializeGame()
    {
        CorrectObjects = TargetTray.Sum(box => box.Slots.Length);
        tempCounter = 0;
        ResetGame();
        if (SelectQuestion() is not { } pictures)
        {
            return;
        }

        SelectedSprites = pictures;
        if (ShufflesBoxes)
        {
            var places = Array.ConvertAll(TargetTray, box => box.Frame.Position);
            places.Shuffle();
            foreach (var (box, place) in TargetTray.Zip(places))
            {
                box.Frame.Position = place;
            }
        }

        SetSprite(SelectedSprites);
        Array.ForEach(TargetTray, box => box.DisplayImage?.Alpha = 1);
        After(BoxFadeInDelay, () => Array.ForEach(TargetTray, box => box.Frame.FadeTo(1, BoxFadeSeconds)));
        After(setTime, ShowOptions);
    }

    protected override void CheckIfMatched(Piece piece, Vector2 start)
    {
        if (FlewIn(piece, start) is not { } slot)
        {
            return;
        }

        // A frame lights up as its picture lands.
        After(FlightSeconds, () => TargetTray.Single(box => box.Slots.Contains(slot)).LightUp(slot));
        if (--CorrectObjects == 0)
        {
            Finish();
        }
        else if (++tempCounter == OptionTray.Length)
        {
            tempCounter = 0;
            After(RefillDelay, spawnRemainingOption);
        }
    }

    private void ResetGame()
    {
        foreach (var box in TargetTray)
        {
            box.HidePictures();
            box.Frame.Opacity = 0;
            Array.ForEach(box.Slots, slot => slot.Object.Scaled(1));
        }

        Array.ForEach(OptionTray, option => (option.Object.IsActive, option.Object.LocalScale) = (false, Vector2.Zero));
    }

    private void ShowOptions()
    {
        GrowOptions();
        Instruct(InstructionDelay, showsHow: GameCounter == 0);
    }

    private void GrowOptions() =>
        OptionTray.Where(option => option.Object.IsActive).InTurn(this, option => option.ScaleTo(scaleValue, StepSeconds));

    /// <summary>The next batch, on a freshly mixed tray.</summary>
    private void spawnRemainingOption()
    {
        var places = Array.ConvertAll(OptionTray, option => option.Object.LocalPosition);
        places.Shuffle();
        foreach (var (option, place) in OptionTray.Zip(places))
        {
            (option.Object.LocalPosition, option.Object.LocalScale) = (place, Vector2.Zero);
        }

        ServeBatch(SelectedSprites);
        GrowOptions();
    }

    private void Finish()
    {
        if (FadesBetween && GameCounter + 1 < Activities)
        {
            After(FadeOutDelay, ObjectScaleDown);
        }

        After(Switchtime, switchActivity);
    }

    private void ObjectScaleDown()
    {
        foreach (var box in TargetTray)
        {
            Array.ForEach(box.Slots, slot => slot.Object.ScaleTo(0, StepSeconds));
            box.Frame.FadeTo(0, FadeOutSeconds);
        }
    }

    private void switchActivity()
    {
        if (++GameCounter < Activities)
        {
            initializeGame();
            return;
        }

        GameCounter = 0;
        Celebrate(leaveAfter: 5);
    }
}
