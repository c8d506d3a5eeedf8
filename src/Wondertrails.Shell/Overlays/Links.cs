namespace Wondertrails.Shell.Overlays;

/// <summary>The addresses that the parents' overlays lead to, each empty until it is set.</summary>
public static class Links
{
    public static string TOS_URL => OnWebsite("terms_of_service.php");

    public static string PP_URL => OnWebsite("privacypolicy.php");

    public static string WorkbookSignUp => OnWebsite("ebook-mailchimp.php");

    public static string StorePage => Runtime.Platform.Setting("storePage");

    public static string SupportEmail => Runtime.Platform.Setting("supportEmail");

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

    public static void OpenTerms() => Open(TOS_URL, "the terms of service");

    public static void OpenPrivacyPolicy() => Open(PP_URL, "the privacy policy");

    private static string OnWebsite(string path) =>
        Runtime.Platform.Setting("website") is { Length: > 0 } site ? $"{site.TrimEnd('/')}/{path}" : "";
}
