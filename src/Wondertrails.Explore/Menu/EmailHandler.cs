namespace Wondertrails.Explore.Menu;

/// <summary>Opens a feedback mail in the mail application. The app itself sends nothing.</summary>
internal static class EmailHandler
{
    private const string Subject = "Feedback-Wondertrails";
    private const int LinesBeforeDeviceFacts = 18;

    public static void SendEmail(string userMessage)
    {
        var gap = string.Concat(Enumerable.Repeat("<br>", LinesBeforeDeviceFacts));
        var body = Uri.EscapeDataString(userMessage + gap + SystemInformation.GetSystemInfo());
        var address = Links.SupportEmail;
        Links.Open(address == "" ? "" : $"mailto:{address}?subject={Subject}&body={body}", "the feedback mail");
    }
}
