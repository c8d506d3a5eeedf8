using Wondertrails.Shell.PlugIn.Dialogs;
using Wondertrails.Shell.Overlays.Views;
using Wondertrails.Shell.PlugIn.Parentalgate;

namespace Wondertrails.Shell.PlugIn;

/// <summary>The plug-in's dialogs, its parental check and its mail, in the app's own look.</summary>
public sealed class UIManager
{
    /// <summary>Above the parents' own overlays, below the plug-in's gate.</summary>
    private const int DialogOrder = 38;

    private static readonly Vector2 DialogSize = new(1000, 620);

    /// <summary>
    /// Shows a dialog with a title, a message and buttons in a row; the handler is told the tapped button's index,
    /// from 0. Without a button nothing shows.
    /// </summary>
    public SceneObject? showDialog(string title, string message, string[] buttons, Action<int> handler)
    {
        if (buttons.Length == 0)
        {
            Log.Error("Alert requires at least 1 button");
            return null;
        }

        var callback = new DialogCallback([title, message, .. buttons], handler);
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Plug-in dialog", DialogOrder);
        canvas.AddShade(0.6f);
        var sheet = canvas.AddSheet(title, DialogSize, Palette.Grape);
        sheet.AddText(message, 44, new Vector2(0, 60), new Vector2(DialogSize.X - 140, 300));
        var places = Layout.Row(buttons.Length, 300, new Vector2(0, -200));
        for (var i = 0; i < buttons.Length; i++)
        {
            var text = buttons[i];
            var hue = i == buttons.Length - 1 ? Palette.Leaf : Palette.Sky;
            sheet.AddTextButton(text, hue, places[i], new Vector2(270, 110)).OnClick(() =>
            {
                canvas.Destroy();
                callback.onButtonTapped(text);
            });
        }

        return canvas;
    }

    /// <summary>
    /// Asks for a parent with the plug-in's keypad gate; the handler is told true only when one passed it, and false
    /// when the gate was left. The two numbers are not asked for: the gate asks for a year of birth.
    /// </summary>
    public ParentalGate showParentalDialog(int num1, int num2, Action<bool> handler) => GateTemplate.Open(handler);

    /// <summary>Opens the two-button prompt; the handler is told whether the parent chose to rate now.</summary>
    /// <param name="requestNative">Has no effect: the desktop has no review prompt of its own.</param>
    public RateUsDialog ShowRateUsDialog(Action<bool> handler, bool requestNative = false)
    {
        var dialog = RateUsDialog.Open();
        var texts = PluginManager.Instance.Localization;
        dialog.SetButtonText(texts.GetText("ok", "Ok"), texts.GetText("later", "Later"));
        dialog.handler = handler;
        return dialog;
    }

    /// <summary>Opens the five-star prompt; the handler is told yes after a rating, no when the parent writes instead.</summary>
    public Dialogs.RateUs ShowRateUsWithFeedback(Action<bool> handler)
    {
        var dialog = Dialogs.RateUs.Open();
        var texts = PluginManager.Instance.Localization;
        dialog.SetButtonText(
            texts.GetText("enjoying_wondertrails", "Enjoying Wondertrails") + " ?",
            texts.GetText("ok", "OK"), texts.GetText("not_now", "Not now"), handler);
        return dialog;
    }

    /// <summary>Opens the terms and privacy dialog; the handler is called once the parent has agreed.</summary>
    public ConsentDialog showConsentDialog(Action? handler)
    {
        var dialog = ConsentDialog.Open();
        dialog.action = handler;
        return dialog;
    }

    /// <summary>Opens the feedback form, only while the machine is on a network.</summary>
    public Feedback? ShowFeedbackDialog() => Runtime.Platform.Network.IsReachable ? Feedback.Open() : null;

    /// <summary>
    /// Opens a mail to the address in the machine's mail program, with the subject and body filled in, once a
    /// grown-up has passed the gate.
    /// </summary>
    /// <returns>Whether the mail was offered; not when the address is empty or more than one plain address.</returns>
    public bool SendEmail(string body, string subject, string sendTo)
    {
        if (Links.MailTo(sendTo.Trim(), subject, body) is not { Length: > 0 } link)
        {
            return false;
        }

        Links.Open(link, "the mail");
        return true;
    }
}
