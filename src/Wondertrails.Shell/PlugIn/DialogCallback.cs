namespace Wondertrails.Shell.PlugIn;

/// <summary>Turns the text of the button that was tapped in a dialog into what its opener asked for.</summary>
public sealed class DialogCallback
{
    /// <summary>The title, the message, then the buttons' texts, as the dialog was given them.</summary>
    public readonly string[] buttons = [];
    public readonly Action<int>? intHandler;
    public readonly Action<string>? strHandler;

    public DialogCallback(string[] buttons, Action<int> intHandler) =>
        (this.buttons, this.intHandler) = (buttons, intHandler);

    public DialogCallback(Action<string> strHandler) => this.strHandler = strHandler;

    /// <summary>
    /// Tells the text handler the text, or the index handler the button's place among the buttons. A button whose
    /// text is also the title or the message still reports its own place; a text that is no button reports -1.
    /// </summary>
    public void onButtonTapped(string btn)
    {
        if (strHandler is not null)
        {
            strHandler(btn);
        }
        else if (intHandler is not null && buttons.Length > 0)
        {
            var place = Array.IndexOf(buttons, btn, Math.Min(2, buttons.Length));
            intHandler(place < 0 ? -1 : place - 2);
        }
    }
}
