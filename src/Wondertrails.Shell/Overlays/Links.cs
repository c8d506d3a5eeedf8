namespace Wondertrails.Shell.Overlays;

/// <summary>The addresses that the parents' overlays lead to, each empty until it is set.</summary>
public static class Links
{
    public static string TOS_URL => OnWebsite("terms_of_service.php");

    public static string PP_URL => OnWebsite("privacypolicy.php");

    public static string WorkbookSignUp => OnWebsite("ebook-mailchimp.php");

    public static string StorePage => Runtime.Platform.Setting("storePage");

    public static string SupportEmail => Runtime.Platform.Setting(SupportEmailSetting);

    private const string SupportEmailSetting = "supportEmail";

    /// <summary>What would end the address in a link, or add another one.</summary>
    private const string NotInAnAddress = "?&#%,;:<>()[]\\\"/";

    /// <summary>Opens an address outside the app, or tells the parent why it cannot, and says whether it did.</summary>
    public static bool Open(string address, string what)
    {
        if (address.Length > 0 && Runtime.Platform.Device.OpenLink(address))
        {
            return true;
        }

        InfoPopup.Instance.Tell(address.Length == 0
            ? $"Sorry, this copy of Wondertrails has no link to {what}."
            : $"Sorry, {what} could not be opened on this device.");
        return false;
    }

    /// <summary>Opens a web page from outside data (a feed, a bundle), or does nothing and says so in the log.</summary>
    /// <remarks>Only an absolute http or https address goes to the device, whole, as one address.</remarks>
    public static bool OpenWebPage(string address)
    {
        if (AsWebPage(address) is { } page)
        {
            return Runtime.Platform.Device.OpenLink(page);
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

    /// <summary>Opens the terms' page, or, with no address for it, shows the app's own terms in the app.</summary>
    /// <param name="behindGate">Whether a page outside the app lies behind the parental gate.</param>
    public static void OpenTerms(bool behindGate = false) =>
        OpenOrRead(TOS_URL, "the terms of service", Statement.TermsHeading, Statement.Terms, behindGate);

    /// <summary>Opens the privacy page, or, with no address for it, shows the app's own statement in the app.</summary>
    public static void OpenPrivacyPolicy(bool behindGate = false) =>
        OpenOrRead(PP_URL, "the privacy policy", Statement.PrivacyHeading, Statement.Privacy, behindGate);

    private static void OpenOrRead(string address, string what, string heading, string text, bool behindGate)
    {
        if (address.Length == 0)
        {
            Statement.Instance.Read(heading, text);
        }
        else if (behindGate)
        {
            ParentalGateHandler.Instance.Guard(() => Open(address, what));
        }
        else
        {
            Open(address, what);
        }
    }

    private static string OnWebsite(string path) =>
        Runtime.Platform.Setting("website") is { Length: > 0 } site ? $"{site.TrimEnd('/')}/{path}" : "";
}
