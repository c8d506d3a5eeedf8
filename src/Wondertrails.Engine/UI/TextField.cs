namespace Wondertrails.Engine.UI;

/// <summary>A line of text that the user types or pastes after tapping the image on its object.</summary>
public sealed class TextField : Component, IPressHandler
{
    private const double BlinkSeconds = 0.5;

    private bool showsCaret;

    /// <summary>Raised when the user has changed the text.</summary>
    public event Action<string>? Changed;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? Placeholder { get; init; }

    public bool IsMasked { get; init; }

    public int MaxLength { get; init; } = 254;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    internal static TextField? Focused { get; private set; }

    public void OnPointerDown()
    {
        if (Focused != this)
        {
            Focused?.EndEdit();
            Focused = this;
            Show();
        }
    }

    protected override void OnDisable()
    {
        if (Focused == this)
        {
            Focused = null;
            Show();
        }
    }

    protected override void OnStep()
    {
        if (Focused != this)
        {
            return;
        }

        if (Keyboard.WentDown(Key.Enter)
            || (Pointer.WentDown && PointerRouter.TargetAt(Pointer.Position)?.FindInParents<TextField>() != this))
        {
            EndEdit();
        }
        else if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0)
        {
            Edit(Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)]);
        }
        else if (Keyboard.TypedText.Length > 0)
        {
            Edit(string.Concat((Text + Keyboard.TypedText).Where(letter => !char.IsControl(letter)).Take(MaxLength)));
        }
        else if (showsCaret != ((int)(Clock.Now / BlinkSeconds) % 2 == 0))
        {
            showsCaret = !showsCaret;
            Show();
        }
    }

    private void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }

    private void EndEdit()
    {
        Focused = null;
        Show();
    }

    private void Show()
    {
        var caret = Focused == this && showsCaret ? "|" : "";
        Label.Text = (IsMasked ? new string('•', Text.Length) : Text) + caret;
        Placeholder?.IsEnabled = Text.Length == 0 && Focused != this;
    }
}
