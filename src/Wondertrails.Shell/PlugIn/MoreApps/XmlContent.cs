using System.Globalization;

namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>One thumbnail of the feed: its weight in the rotation, its size and corner, its picture and its page.</summary>
public sealed record XmlContent(int priority, float scale, string align, string buttonDownloadLink, string buttonClickLink)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"priority = {priority} scale = {scale} align = {align} button = {buttonDownloadLink} click = {buttonClickLink}");
}

/// <summary>One icon of the bottom strip: its picture and its store link, with the campaign referrer.</summary>
public sealed record XmlContentBottom(string buttonDownloadLink, string buttonClickLink)
{
    public override string ToString() => $"button = {buttonDownloadLink} click = {buttonClickLink}";
}
