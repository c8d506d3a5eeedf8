/*
 * Holds one stick of either row: its two halves, the shapes on them and whether it is still open.
 * Lollies fills it and shows one half; DraggableHandler then compares the shape lists of two
 * sticks. When they agree, the dragged stick vanishes through DeactivateMe and the target becomes
 * whole through OnSucessFullMatch.
 */
namespace Wondertrails.LevelGames.Matching.ShapeMatching_15;

/// <summary>A twin ice lolly with the same shapes on both halves, of which one or both show.</summary>
public sealed class ShapePairSlotScript : Component
{
    /// <summary>The row whose sticks stay put and take the drops.</summary>
    public const int TargetRow = 1;

    public required SceneObject leftSideStick { get; init; }

    public required SceneObject rightSideStick { get; init; }

    public required SceneObject contentenParent_leftSideStick { get; init; }

    public required SceneObject contentenParent_rightSideStick { get; init; }

    public required int myRowIndex { get; init; }

    public required int myColndex { get; init; }

    /// <summary>
    /// Kept in the order of insertion, which counts: [1, 2] does not match [2, 1].
    /// </summary>
    public List<int> myShapeidList { get; } = [];

    /// <summary>Whether it still waits for its other half.</summary>
    public bool IsOpen { get; private set; } = true;

    public void InsertShape(Template<Image> shapeSlotTemplate, int index, Sprite sprite)
    {
        myShapeidList.Add(index);
        shapeSlotTemplate.Instantiate(contentenParent_leftSideStick).Sprite = sprite;
        shapeSlotTemplate.Instantiate(contentenParent_rightSideStick).Sprite = sprite;
    }

    public void EnableLeftSide(bool enable) => leftSideStick.IsActive = enable;

    public void EnableRightSide(bool enable) => rightSideStick.IsActive = enable;

    public void EnableCanvas(bool enable, float alpha)
    {
        (IsOpen, Object.Opacity) = (enable, alpha);
        // Inactive images are included because OnSucessFullMatch calls this while the target's
        // left half is still hidden; that half would otherwise appear with its taps unchanged.
        Array.ForEach(Object.FindAllInChildren<Image>(includeInactive: true), image => image.TakesTaps = enable);
    }

    public void DeactivateMe()
    {
        // The stick's own object stays active, only emptied, transparent and closed to taps.
        EnableLeftSide(false);
        EnableRightSide(false);
        EnableCanvas(false, 0);
    }

    public void OnSucessFullMatch()
    {
        EnableCanvas(false, 1);
        EnableLeftSide(true);
        EnableRightSide(true);
        Object.PunchScale(0.12f, 0.4f);
        Effects.StarBurst(Position);
    }
}
