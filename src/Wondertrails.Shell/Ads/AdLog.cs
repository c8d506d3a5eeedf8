/*
 * Turns five kinds of advert event into one log sentence that opens with the caller's subject, so
 * a click on the banner reads "Banner view was clicked."; other kinds give null and write nothing.
 */
namespace Wondertrails.Shell.Ads;

/// <summary>Writes down what an advert reports of its own showing.</summary>
internal static class AdLog
{
    public static void Report(string subject, AdEvent news)
    {
        var happening = news.Kind switch
        {
            AdEventKind.Paid => $"paid {news.Detail}",
            AdEventKind.Impression => "recorded an impression",
            AdEventKind.Clicked => "was clicked",
            AdEventKind.Opened => "full screen content opened",
            AdEventKind.Closed => "full screen content closed",
            _ => null,
        };
        if (happening is not null)
        {
            Log.Info($"{subject} {happening}.");
        }
    }
}
