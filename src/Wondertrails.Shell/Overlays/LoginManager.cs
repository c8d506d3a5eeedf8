using System.Text.RegularExpressions;
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.Overlays;

/// <summary>Signs a parent up for the free activity book. Nothing of it is stored on the device.</summary>
public sealed partial class LoginManager : UIOverlayBase
{
    public const float BoxScale = 0.7f;

    private const float PopSeconds = 0.2f;
    private const float PatienceSeconds = 12;

    private const string processing = "Processing...";
    private const string ERROR = "Please enter a valid email address.";
    private const string NoConnection =
        "Registration failed: the server could not be reached. Please check your internet connection and try again.";
    private const string MSG_WORK_BOOK = "Thank you for registering with us. We have sent you the free activity book "
        + "on your Email ID. You can download and start learning right away!";

    /// <summary>Said before anything is typed when this copy has no address to send the form to.</summary>
    public const string SendsNothing = "This copy of Wondertrails sends nothing, so it cannot email you the activity "
        + "book. It can once a web site is named in settings.json, the file of its settings in its data folder.";

    private const string ServerFailure = "Registration failed: the server did not answer as expected. "
        + "Please try again later.";

    /// <summary>The request whose reply is awaited; a reply to any other comes too late.</summary>
    private WebRequest? pending;

    public static LoginManager Instance { get; private set; } = null!;

    public required SceneObject m_Popup { get; init; }

    public required SceneObject WorkbookBox { get; init; }

    public required SceneObject MessageBox { get; init; }

    public required TextField EmailField { get; init; }

    public required TickBox m_checkBox { get; init; }

    /// <summary>The submit button.</summary>
    public required Button m_Okay { get; init; }

    /// <summary>The message box's button.</summary>
    public required Button m_Ok { get; init; }

    public required Label m_Text { get; init; }

    /// <summary>The offer, the field, the tick box and the submit button, shown if there is an address.</summary>
    public required SceneObject[] SendingParts { get; init; }

    /// <summary>What shows in their place: that this copy sends nothing, and a button to close the form.</summary>
    public required SceneObject Notice { get; init; }

    private static bool CanSend => Links.WorkbookSignUp.Length > 0;

    public static bool IsValidEmail(string? address) => address is not null && EmailPattern().IsMatch(address);

    public void OnClickWorkBook()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        UIOverlayHandler.instance.ShowOverlay(this);
    }

    public void OnChanValue() => m_Okay.IsInteractable = EmailField.Text.Length > 0 && m_checkBox.IsOn;

    public void SendRequestForWorkbook()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        var address = EmailField.Text.Trim();
        if (!CanSend)
        {
            ShowMessage(SendsNothing);
            return;
        }

        if (!IsValidEmail(address))
        {
            ShowMessage(ERROR);
            return;
        }

        var request = pending = new WebRequest(Links.WorkbookSignUp)
        {
            CarriesSecret = true,
            Form = new Dictionary<string, string> { ["email"] = address, ["appName"] = "Wondertrails" },
            Timeout = TimeSpan.FromSeconds(PatienceSeconds),
        };
        ShowMessage(processing);
        After(PatienceSeconds, () => OnReply(request, WebReply.Failure("The server did not answer in time.")));
        Runtime.Platform.Web.Send(request).Then(reply => OnReply(request, reply));
    }

    public void OnCLickOk()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.play_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }

    public void OnClickClose()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }

    /// <summary>Opens the form as it was left: what was typed and ticked stays until the book has been sent.</summary>
    public override void Show()
    {
        m_Popup.IsActive = true;
        OnChanValue();
        foreach (var part in SendingParts)
        {
            part.IsActive = CanSend;
        }

        Notice.IsActive = !CanSend;
        ShowBox(WorkbookBox);
    }

    public override void Hide()
    {
        Settings.RestoreIfBelowTop();
        var box = MessageBox.IsActive ? MessageBox : WorkbookBox;
        Animate(box.ScaleTo(0, PopSeconds)).Then(() => m_Popup.IsActive = box.IsActive = false);
    }

    protected override void OnCreate() => Instance = this;

    [GeneratedRegex(@"^[\w.\-]+@[\w\-]+(\.\w{2,5})+\z")]
    private static partial Regex EmailPattern();

    private void OnReply(WebRequest request, WebReply reply)
    {
        if (!ReferenceEquals(request, pending))
        {
            return;
        }

        pending = null;

        // The reply is not logged, as it may repeat the parent's address.
        var isWellFormed = reply.Succeeded && reply.IsText;
        if (isWellFormed)
        {
            Log.Info($"Form upload complete! The server answered {reply.Status}.");
        }
        else
        {
            Log.Warning($"The workbook sign-up failed: {reply.Error ?? "the reply is not text"}");
        }

        if (isWellFormed)
        {
            EmailField.Text = "";
            m_checkBox.IsOn = false;
        }

        ShowMessage(
            isWellFormed ? MSG_WORK_BOOK : reply.Succeeded || reply.IsServerFault ? ServerFailure : NoConnection);
    }

    private void ShowMessage(string message)
    {
        canHide = m_Ok.Object.IsActive = pending is null;
        m_Text.Text = message;
        ShowBox(MessageBox);
    }

    private void ShowBox(SceneObject box)
    {
        WorkbookBox.IsActive = MessageBox.IsActive = false;
        box.Scaled(0).IsActive = true;
        Animate(box.ScaleTo(BoxScale, PopSeconds));
    }
}
