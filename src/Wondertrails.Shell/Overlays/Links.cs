namespace Wondertrails.Shell.Overlays;

/// <summary>
/// The addresses that lead out of the app, each empty until it is set, and the one door to them: every link opens
/// only once a grown-up has passed the parental gate. Nothing else in the app hands an address to the device.
/// </summary>
public static class Links
{
    public static string TOS_URL => OnWebsite("terms_of_service.php");

    public static string PP_URL => OnWebsite("privacypolicy.php");

    public static string WorkbookSignUp => OnWebsite("ebook-mailchimp.php");

    public static string StorePage => Runtime.Platform.Setting("storePage");

    public static string SupportEmail => Runtime.Platform.Setting(SupportEmailSetting);

    /// <summary>Whether the support address is set, and is one plain address.</summary>
    public static bool HasSupportEmail => MailToSupport("", "").Length > 0;

    private const string SupportEmailSetting = "supportEmail";

    /// <summary>What would end the address in a link, or add another one.</summary>
    private const string NotInAnAddress = "?&#%,;:<>()[]\\\"/";

    /// <summary>
    /// Opens an address outside the app once a grown-up has passed the gate, or tells the parent why it cannot.
    /// </summary>
    /// <param name="opened">Called once the address has been handed to the device.</param>
    public static void Open(string address, string what, Action? opened = null)
    {
        if (address.Length == 0)
        {
            TellUnopened(address, what);
            return;
        }

        ParentalGateHandler.Instance.Guard(() =>
        {
            if (Runtime.Platform.Device.OpenLink(address))
            {
                opened?.Invoke();
            }
            else
            {
                TellUnopened(address, what);
            }
        });
    }

    /// <summary>Opens a web page from outside data (a feed, a bundle) past the gate, or says in the log that it won't.</summary>
    /// <remarks>Only an absolute http or https address goes to the device, whole, as one address.</remarks>
    /// <returns>Whether the address is a web page, and so the gate was asked.</returns>
    public static bool OpenWebPage(string address, Action? opened = null)
    {
        if (AsWebPage(address) is { } page)
        {
            ParentalGateHandler.Instance.Guard(() =>
            {
                if (Runtime.Platform.Device.OpenLink(page))
                {
                    opened?.Invoke();
                }
            });
            return true;
        }

        Log.Warning("A link that is not a web page was not opened.");
        return false;
    }

    /// <summary>The address whole, when it is an absolute http or https one; otherwise null.</summary>
    public static string? AsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https"
            ? page.AbsoluteUri
            : null;

    /// <summary>A mail to the support address with every part percent-encoded, or empty when none is set.</summary>
    /// <remarks>The setting must be one plain address, so that it cannot bring further recipients or fields.</remarks>
    public static string MailToSupport(string subject, string body)
    {
        var address = SupportEmail.Trim();
        if (address == "")
        {
            return "";
        }

        var link = MailTo(address, subject, body);
        if (link == "")
        {
            Log.Warning($"The setting \"{SupportEmailSetting}\" is ignored: it must be one e-mail address.");
        }

        return link;
    }

    /// <summary>A mail to one plain address with every part percent-encoded, or empty when it is no such address.</summary>
    public static string MailTo(string address, string subject, string body) =>
        address.Split('@') is [{ Length: > 0 } mailbox, { Length: > 0 } domain]
            && !address.Any(letter => char.IsWhiteSpace(letter) || NotInAnAddress.Contains(letter))
            ? $"mailto:{Uri.EscapeDataString(mailbox)}@{Uri.EscapeDataString(domain)}"
                + $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"
            : "";

    /// <summary>Opens the terms' page past the gate, or, with no address for it, shows the app's own terms.</summary>
    public static void OpenTerms() =>
        OpenOrRead(TOS_URL, "the terms of service", Statement.TermsHeading, Statement.Terms);

    /// <summary>Opens the privacy page past the gate, or, with no address for it, shows the app's own statement.</summary>
    public static void OpenPrivacyPolicy() =>
        OpenOrRead(PP_URL, "the privacy policy", Statement.PrivacyHeading, Statement.Privacy);

    private static void OpenOrRead(string address, string what, string heading, string text)
    {
        if (address.Length == 0)
        {
            Statement.Instance.Read(heading, text);
        }
        else
        {
            Open(address, what);
        }
    }

    private static void TellUnopened(string address, string what) =>
        InfoPopup.Instance.Tell(address.Length == 0
            ? $"Sorry, this copy of Wondertrails has no link to {what}."
            : $"Sorry, {what} could not be opened on this device.");

    private static string OnWebsite(string path) =>
        Runtime.Platform.Setting("website") is { Length: > 0 } site ? $"{site.TrimEnd('/')}/{path}" : "";
}
