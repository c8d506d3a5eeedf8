namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>A swatch: one colour that the child can select.</summary>
public sealed class ColorDraggerSlotScript : Component
{
    /// <summary>Raised with a swatch's image and palette index when the child needs that colour pointed out.</summary>
    public static event Action<Image, int>? OnHint;

    /// <summary>Shows the colour.</summary>
    public required Image _img { get; init; }

    /// <summary>Shows while this colour is selected.</summary>
    public required Image Marker { get; init; }

    public int myColorIndex { get; private set; }

    public void InitMe(int i, Color color) => (myColorIndex, _img.Color) = (i, color);

    protected override void OnEnable() => ColorGridSlotScript.OnWrongCount += OnWrongCount;

    protected override void OnDisable() => ColorGridSlotScript.OnWrongCount -= OnWrongCount;

    private void OnWrongCount(int index)
    {
        if (index == myColorIndex)
        {
            OnHint?.Invoke(_img, index);
        }
    }
}
