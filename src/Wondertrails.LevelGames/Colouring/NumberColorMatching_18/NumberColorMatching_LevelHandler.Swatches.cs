/*
 * Keeps the selected colour and at most one blinking swatch. Repeated wrong taps on a cell reach
 * OnHint by way of the matching swatch, and the blinking lasts until that very swatch is selected.
 */
namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

// Selecting a colour, and the blinking that points out the one which the child needs.
public sealed partial class NumberColorMatching_LevelHandler
{
    private const float FadeSeconds = 0.2f;

    private RoutineHandle? HintTu;

    public static int SelectedColorIndex { get; private set; }

    /// <summary>The swatches in palette order.</summary>
    public List<ColorDraggerSlotScript> colorDraggerSlots { get; } = [];

    /// <summary>The palette index of the swatch that blinks, or -1.</summary>
    public int TileIndex { get; private set; } = -1;

    /// <summary>
    /// Never ends by itself; OnclickBG stops it through HintTu.
    /// </summary>
    private static Routine FadeCell(Image image)
    {
        while (true)
        {
            image.FadeTo(1, FadeSeconds);
            yield return Wait.Seconds(Pace.Blink);
            image.FadeTo(0, FadeSeconds);
            yield return Wait.Seconds(Pace.Blink);
        }
    }

    private void OnSelectColor(int colorIndex)
    {
        if (colorIndex == TileIndex)
        {
            OnclickBG();
        }

        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Tap1);
        // The old marker goes off before the new one comes on, so selecting the same swatch again
        // leaves it marked.
        colorDraggerSlots[SelectedColorIndex].Marker.IsEnabled = false;
        SelectedColorIndex = colorIndex;
        colorDraggerSlots[colorIndex].Marker.IsEnabled = true;
        // Finishes a running pop-in or punch, so that the new punch starts from the full scale.
        colorDraggerSlots[colorIndex].Object.CompleteTweens();
        colorDraggerSlots[colorIndex].Object.PunchScale(0.15f, 0.3f);
    }

    private void OnHint(Image image, int index)
    {
        // A hint for another colour is dropped while one blinks.
        if (HintTu is null)
        {
            TileIndex = index;
            HintTu = StartRoutine(FadeCell(image));
        }
    }

    /// <summary>Stops the blinking.</summary>
    private void OnclickBG()
    {
        var tile = colorDraggerSlots[TileIndex]._img;
        // The routine stops before its tween is killed, and the alpha is then restored, as the
        // fade may have been cut midway.
        HintTu?.Stop();
        tile.KillTweens();
        (HintTu, tile.Alpha, TileIndex) = (null, 1, -1);
    }
}
