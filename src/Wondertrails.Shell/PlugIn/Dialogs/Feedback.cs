using System.Runtime.InteropServices;
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.Dialogs;

/// <summary>
/// The form on which a parent writes to the makers. What is typed goes with a short description of the machine; a
/// post that fails keeps the form and its text, so that the parent can send again.
/// </summary>
public sealed class Feedback : Component
{
    public const string AddressSetting = "feedbackAddress";
    public const string MailSetting = "supportEmail";
    public const string Failed = "It could not be sent. Please try again.";

    /// <summary>Above the parents' own overlays, below the plug-in's gate.</summary>
    private const int Order = 38;

    private static readonly Vector2 Size = new(1100, 700);

    public required TextField messageField { get; init; }

    public required Button sendButton { get; init; }

    public required Label status { get; init; }

    /// <summary>Opens the form over the open screen.</summary>
    public static Feedback Open()
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Plug-in feedback", Order);
        canvas.AddShade(0.6f);
        var sheet = canvas.AddSheet("Feedback", Size, Palette.Teal, new Vector2(0, -20));
        var box = sheet.AddImage(Surfaces.Plate(900, 260, 32, Palette.Teal), new Vector2(0, 70)).Object;
        box.Name = "Message field";
        box.AddImage(Surfaces.Plate(890, 250, 27, Color.White));
        var placeholder = box.AddText("What would you like to tell us?", 40, Vector2.Zero, new Vector2(840, 220));
        placeholder.Alpha = 0.5f;
        var field = box.Add(new TextField
        {
            Label = box.AddText("", 40, Vector2.Zero, new Vector2(840, 220)),
            Placeholder = placeholder,
            MaxLength = 2000,
        });
        var form = canvas.Add(new Feedback
        {
            messageField = field,
            sendButton = sheet.AddTextButton("Send", Palette.Leaf, new Vector2(0, -200), new Vector2(380, 116)),
            status = sheet.AddText("", 34, new Vector2(0, -100), new Vector2(900, 60)),
        });
        form.sendButton.OnClick(form.Send);
        sheet.AddCloseButton(Size).OnClick(form.Close);
        return form;
    }

    /// <summary>The parent's text followed by what the makers need to know of the machine.</summary>
    public static string Message(string typed)
    {
        var device = Runtime.Platform.Device;
        var memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        return $"{typed}\n\n\nApp Name - Wondertrails"
            + $"\nDevice Model - {device.Model}"
            + "\nDevice Type - Desktop"
            + $"\nOperating System - {device.OperatingSystem}"
            + $"\nSystem Memory Size - {memory} MB"
            + $"\nProcessor Type - {RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";
    }

    /// <summary>Sends nothing without a text, an address and a mail; a second tap while it is sent does nothing.</summary>
    public void Send()
    {
        var address = Runtime.Platform.Setting(AddressSetting);
        var mail = Runtime.Platform.Setting(MailSetting);
        if (messageField.Text.Trim().Length == 0 || address.Length == 0 || mail.Length == 0 || !sendButton.IsInteractable)
        {
            return;
        }

        sendButton.IsInteractable = false;
        status.Text = "Sending…";
        var form = new Dictionary<string, string> { ["message"] = Message(messageField.Text), ["mail"] = mail };
        Runtime.Platform.Web.Send(new WebRequest(address) { Form = form, CarriesSecret = true }).Then(reply =>
        {
            if (Object.IsDestroyed)
            {
                return;
            }

            if (reply.Succeeded)
            {
                Object.Destroy();
                return;
            }

            Log.Warning($"The feedback was not sent: {reply.Error}");
            status.Text = Failed;
            sendButton.IsInteractable = true;
        });
    }

    public void Close() => Object.Destroy();
}
