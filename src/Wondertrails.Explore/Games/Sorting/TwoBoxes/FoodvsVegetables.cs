using Wondertrails.Explore.Games.Sorting.Trays;

namespace Wondertrails.Explore.Games.Sorting.TwoBoxes;

/// <summary>Four times over, the child sorts a tray of pictures into two stalls or the two wagons of a train.</summary>
public sealed class FoodvsVegetables : TraySortingGame
{
    public const int Activities = 4;

    private const float StepSeconds = 0.3f;
    private const float InstructionDelay = 1.8f;

    /// <summary>A slot waits this far above its cell, into which it sinks with its picture.</summary>
    private const float SlotLift = 1.2f;

    /// <summary>The tray is along the top while it holds something, and else out of sight above.</summary>
    private const float TrayY = 5.15f;

    private const float TrayAwayY = 10.5f;

    private int CorrectObjects;
    private int GameCounter;

    public required IBoxCarrier Carrier { get; init; }

    public required SceneObject Tray { get; init; }

    /// <summary>The scale of the options on the tray.</summary>
    public float scaleValue { get; init; } = 1;

    protected override void initializeGame()
    {
        CorrectObjects = OptionTray.Length;
        ResetGame();
        After(Carrier.Begin(), Arrived);
        if (SelectQuestion() is { } pictures)
        {
            SetSprite(pictures);
            ShowPictures();
        }
    }

    protected override void CheckIfMatched(Piece piece, Vector2 start)
    {
        if (FreeSlots.FirstOrDefault(piece.Touches) is { } slot && Fits(piece, slot))
        {
            Fill(slot, piece);
        }
        else
        {
            Refuse();
        }

        piece.Object.LocalPosition = start;
    }

    private void ResetGame()
    {
        HidePictures();
        Tray.Position = Band.At(0, TrayAwayY);
        foreach (var slot in TargetTray.SelectMany(box => box.Slots))
        {
            slot.Object.LocalPosition = slot.Object.LocalPosition.WithY(SlotLift);
        }
    }

    private void HidePictures()
    {
        Array.ForEach(OptionTray, option => option.Object.Scaled(0));
        Array.ForEach(TargetTray, box => box.HidePictures());
    }

    /// <summary>The tray comes down with its pictures, and each box shows its own, while the boxes are still on their
    /// way; the pictures wait out of reach until the instruction.</summary>
    private void ShowPictures()
    {
        Tray.MoveYTo(Band.Y(TrayY), StepSeconds);
        OptionTray.InTurn(this, option => option.ScaleTo(scaleValue, StepSeconds));
        Array.ForEach(TargetTray, box => box.DisplayImage!.Alpha = 1);
    }

    private void Arrived()
    {
        Carrier.Present();
        Instruct(InstructionDelay, showsHow: GameCounter == 0);
    }

    private void Fill(Piece slot, Piece piece)
    {
        if (Rule.Property == Img.SHAPE)
        {
            AudioHandler.Instance.PlayObjSound(slot.Object.Name);
            KeepForEnding(piece.Sprite!);
            Cheer();
        }
        else
        {
            Praise(piece.Sprite!);
        }

        TutorialHand.Hide();
        (slot.Object.Name, slot.Sprite, slot.Alpha) = (SortingBox.Completed, piece.Sprite, 1);
        slot.Object.MoveLocalYTo(0, 1);
        piece.Object.IsActive = false;
        spawnStar(slot.Position.WithY(slot.Position.Y / 2));
        if (--CorrectObjects == 0)
        {
            After(1, ZoomOutOption);
            Carrier.Finish(HidePictures);
            After(Carrier.Switchtime, switchActivity);
        }
    }

    private void ZoomOutOption() => Tray.MoveYTo(Band.Y(TrayAwayY), StepSeconds);

    private void switchActivity()
    {
        if (++GameCounter < Activities)
        {
            initializeGame();
            return;
        }

        Log.Info("BACK TO LEVEL SCREEN");
        After(2, () => Celebrate(leaveAfter: 3));
    }
}
