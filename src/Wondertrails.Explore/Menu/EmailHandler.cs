namespace Wondertrails.Explore.Menu;

/// <summary>Opens a feedback mail in the mail application, past the parental gate. The app itself sends nothing.</summary>
internal static class EmailHandler
{
    private const string Subject = "Feedback-Wondertrails";
    private const int LinesBeforeDeviceFacts = 18;

    public static void SendEmail(string userMessage)
    {
        var gap = string.Concat(Enumerable.Repeat("<br>", LinesBeforeDeviceFacts));
        var body = userMessage + gap + SystemInformation.GetSystemInfo();
        Links.Open(Links.MailToSupport(Subject, body), "the feedback mail");
    }
}
