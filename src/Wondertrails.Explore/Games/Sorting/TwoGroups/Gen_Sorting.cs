using Wondertrails.Explore.Games.Sorting.Trays;

namespace Wondertrails.Explore.Games.Sorting.TwoGroups;

/// <summary>
/// Four times over, two boxes rise with a sample each, the pictures drop onto the tray from above, and the child sorts
/// them into the boxes.
/// </summary>
public sealed class Gen_Sorting : TraySortingGame
{
    public const int Activities = 4;

    private const float DropSeconds = 1.5f;
    private const float RiseSeconds = 0.3f;
    private const float PunchSeconds = 0.15f;
    private const float PunchScale = 0.5f;
    private const float InstructionDelay = 2;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>The seconds from the last right drop to the end of the activity, and on to the next one.</summary>
    private const float switchTime = 1;

    private const float NextActivityDelay = 1;
    private const float EndingDelay = 2;
    private const float LeaveDelay = 3;

    /// <summary>The boxes wait this far below their places, out of sight.</summary>
    private const float SunkBy = 9;

    /// <summary>The pictures wait this far above the tray, out of sight.</summary>
    private const float LiftedBy = 6;

    private readonly Dictionary<SceneObject, Vector2> restingAt = [];
    private int CorrectObjects;
    private int GameCounter;

    protected override void initializeGame()
    {
        CorrectObjects = OptionTray.Length;
        ResetGame();
        if (SelectQuestion() is { } pictures)
        {
            SetSprite(pictures);
            After(0, Reveal);
        }
    }

    protected override void CheckIfMatched(Piece piece, Vector2 start)
    {
        if (FlewIn(piece, start) is not null && --CorrectObjects == 0)
        {
            After(switchTime, switchActivity);
        }
    }

    private Vector2 RestingPlace(SceneObject thing) =>
        restingAt.TryGetValue(thing, out var place) ? place : restingAt[thing] = thing.LocalPosition;

    /// <summary>Empties the boxes and sinks them, and lifts the pictures out of sight.</summary>
    private void ResetGame()
    {
        foreach (var box in TargetTray)
        {
            box.HidePictures();
            Array.ForEach(box.Slots, slot => slot.Object.Scaled(1));
            box.Frame.LocalPosition = RestingPlace(box.Frame) - new Vector2(0, SunkBy);
        }

        foreach (var option in OptionTray)
        {
            option.Object.LocalPosition = RestingPlace(option.Object) + new Vector2(0, LiftedBy);
        }
    }

    private void Reveal()
    {
        foreach (var option in OptionTray)
        {
            option.Object.MoveLocalTo(RestingPlace(option.Object), DropSeconds).Eased(Ease.OutQuad);
        }

        foreach (var box in TargetTray)
        {
            box.DisplayImage!.Alpha = 1;
            box.DisplayImage.Object.PunchScale(PunchScale, PunchSeconds);
            box.Frame.MoveLocalTo(RestingPlace(box.Frame), RiseSeconds).Eased(Ease.OutQuad);
        }

        Instruct(InstructionDelay, showsHow: GameCounter == 0);
    }

    private void switchActivity()
    {
        if (++GameCounter == Activities)
        {
            GameCounter = 0;
            After(EndingDelay, () => Celebrate(leaveAfter: LeaveDelay));
            return;
        }

        foreach (var slot in TargetTray.SelectMany(box => box.Slots))
        {
            slot.Object.ScaleTo(0, ShrinkSeconds);
        }

        After(NextActivityDelay, initializeGame);
    }
}
