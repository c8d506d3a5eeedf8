namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>A numbered cell, which takes its colour when it is tapped with that colour selected.</summary>
public sealed class ColorGridSlotScript : Component, IClickHandler
{
    private const int WrongTapsToHint = 6;

    private Color myColor;

    /// <summary>Raised when a cell is filled.</summary>
    public static event Action? OnSlotColor;

    /// <summary>Raised with the palette index of a cell that has been tapped wrongly again and again.</summary>
    public static event Action<int>? OnWrongCount;

    /// <summary>Raised at each wrong tap on this cell.</summary>
    public event Action? Refused;

    public required Label textNumber { get; init; }

    public required Image image { get; init; }

    /// <summary>The palette index of its colour.</summary>
    public int myIndex { get; private set; }

    public bool isDone { get; private set; }

    public int WrongCount { get; private set; }

    public void InitMeNumber(int colorIndex, int colorText, Color color) =>
        (WrongCount, textNumber.Text, myColor, isDone, myIndex) = (0, $"{colorText}", color, false, colorIndex);

    public void OnPointerClick()
    {
        if (myIndex == NumberColorMatching_LevelHandler.SelectedColorIndex && !isDone)
        {
            AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
            OnSucessFullMatch();
            return;
        }

        AudioManager.Instance.PlayOneShot(RightWrongSFX.Wrong3);
        Object.CompleteTweens();
        Object.Wobble(7, 0.3f);
        Refused?.Invoke();
        if (++WrongCount >= WrongTapsToHint)
        {
            OnWrongCount?.Invoke(myIndex);
        }
    }

    protected override void OnEnable() => ColorDraggerSlotScript.OnHint += OnHint;

    protected override void OnDisable() => ColorDraggerSlotScript.OnHint -= OnHint;

    private void OnSucessFullMatch()
    {
        (image.Color, textNumber.Text, isDone) = (myColor, "", true);
        OnSlotColor?.Invoke();
    }

    private void OnHint(Image swatch, int index) => WrongCount = 0;
}
