/*
 * Carries the boxes of a sorting game as two stalls that start sunk below the screen. In each
 * activity the game calls Begin for the wait, Present to raise the stalls, and Finish to sink them
 * once all is sorted. The only state kept between activities is the greeting time, which the first
 * Begin uses up.
 */
using Wondertrails.Explore.Games.Sorting.Trays;

namespace Wondertrails.Explore.Games.Sorting.TwoBoxes;

/// <summary>Two market stalls, which rise from below the screen and sink again.</summary>
internal sealed class Stalls : Component, IBoxCarrier
{
    private const int Cells = 4;
    private const float Cell = 2.62f;
    private const float StoreBoxY = -3.75f;
    private const float StallScale = 0.92f;
    /// <summary>
    /// It also sets the height of the slots' touch area: 4.5 + 2.4 = 6.9, before the stall is
    /// scaled.
    /// </summary>
    private const float SignY = 4.5f;
    private const float SunkY = -14;

    /// <summary>Before the first activity there is time for the robot's greeting.</summary>
    private float setTime = 4;

    public required SortingBox[] Boxes { get; init; }

    /// <summary>
    /// Must outlast Finish, which takes 1.2 + 0.25 = 1.45 seconds, or the next activity would empty
    /// the boxes in full view.
    /// </summary>
    public float Switchtime => 3;

    public static Stalls Add(SceneObject parent) =>
        parent.Add(new Stalls { Boxes = [AddStall(parent, -7.7f), AddStall(parent, 7.7f)] });

    /// <summary>
    /// Returns 4 the first time and 0 from then on.
    /// </summary>
    public float Begin()
    {
        (var wait, setTime) = (setTime, 0);
        return wait;
    }

    /// <summary>
    /// The rise ends after 0.8 + 1 = 1.8 seconds, just when the game's instruction opens the tray.
    /// </summary>
    public void Present() => After(0.8f, () => MoveBoxes(Band.Y(StoreBoxY), 1));

    /// <summary>
    /// The wait lets the last picture finish its one-second sink into its cell. The callback is not
    /// needed, as the pictures go down with the stalls.
    /// </summary>
    public void Finish(Action hidePictures) => After(1.2f, () => MoveBoxes(Band.Y(SunkY), 0.25f));

    private static SortingBox AddStall(SceneObject parent, float x) =>
        TrayParts.AddBox(parent.Child("Stall", Band.At(x, SunkY)).Scaled(StallScale), Stall, Cells, Cell, SignY);

    /// <summary>A striped awning over a counter, with the row of cells in the middle of the picture.</summary>
    private static Sprite Stall(Hue hue)
    {
        const int stripes = 9;
        // Each stripe is 120 wide at the top and about 129 at the bottom, so the awning flares
        // from 1080 to the full 1160.
        const float stripe = 1160f / stripes;
        var awning = Enumerable.Range(0, stripes).Select(i => Svg.Path(
            $"M{40 + i * 120},30h120L{(i + 1) * stripe},130v20a{stripe / 2},46 0 0 1 {-stripe},0v-20Z",
            i % 2 == 0 ? hue.Face : Palette.Paper));
        var planks = Enumerable.Range(1, 7).Select(i => Svg.Stroke($"M{30 + i * 137.5f},570V690", Palette.Wood.Lip, 6));
        return Sprite.FromSvg("Stall", 1160, 740,
            Svg.Box(0, 696, 1160, 44, 22, Palette.Ink.WithAlpha(0.14f))
            + Svg.Box(20, 120, 1120, 430, 20, Palette.Wood.Lip)
            + Svg.Box(44, 120, 1072, 410, 10, hue.Tint)
            + Svg.Box(30, 540, 1100, 180, 24, Palette.Wood) + string.Concat(planks)
            + Svg.Box(4, 522, 1152, 48, 24, hue.Lip) + Svg.Box(4, 516, 1152, 42, 21, hue)
            + string.Concat(awning)
            + Svg.Box(28, 8, 1104, 36, 18, hue.Lip));
    }

    private void MoveBoxes(float y, float seconds) => Array.ForEach(Boxes, box => box.Frame.MoveYTo(y, seconds));
}
