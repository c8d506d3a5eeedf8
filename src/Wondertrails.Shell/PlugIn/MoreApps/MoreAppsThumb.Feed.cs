using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;

namespace Wondertrails.Shell.PlugIn.MoreApps;

/// <summary>The feed: its version, the XML kept in the plug-in's store, and the rotation of thumbnails read from it.</summary>
public sealed partial class MoreAppsThumb
{
    private XDocument? xmlDoc;
    private int totalDisplay;
    private bool versionIncreased;

    /// <summary>The thumbnails, in feed order.</summary>
    public List<XmlContent> xmlContents { get; private set; } = [];

    /// <summary>The rotation table: each thumbnail's priority in as many cells as its priority, shuffled.</summary>
    public int[] priorities { get; private set; } = [];

    /// <summary>Whether the feed step has run.</summary>
    public bool readyToDisplay { get; private set; }

    /// <summary>Whether a feed is loaded.</summary>
    public bool xmlReady { get; private set; }

    /// <summary>The thumbnail for the current place in the rotation, or null when the rotation is empty.</summary>
    public XmlContent? GetXmlContent()
    {
        if (priorities.Length == 0)
        {
            return null;
        }

        var index = Preferences.GetInt(IndexKey);
        if (index >= totalDisplay || index < 0)
        {
            index = 0;
            Preferences.SetInt(IndexKey, 0);
            Preferences.Save();
        }

        return xmlContents.FirstOrDefault(content => content.priority == priorities[index]);
    }

    /// <summary>Fetches the version and, when it is new or nothing is kept, the feed, and reads the thumbnails.</summary>
    public Routine DownloadData()
    {
        yield return Wait.For(IsVersionIncreased());
        if (versionIncreased)
        {
            foreach (var folder in (string[])[XmlFolder, ThumbsFolder])
            {
                foreach (var file in Runtime.Platform.Storage.FilesIn(folder))
                {
                    Runtime.Platform.Storage.Delete($"{folder}/{file}");
                }
            }
        }

        yield return Wait.For(DownloadXmlData());
        readyToDisplay = true;
    }

    private Routine IsVersionIncreased()
    {
        var link = Runtime.Platform.Setting(VersionSetting);
        if (link.Length == 0)
        {
            yield break;
        }

        var request = Runtime.Platform.Web.Send(new WebRequest(link));
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Version is not { } versionInfo)
        {
            Log.Info("Error");
            yield break;
        }

        // Only whether the version is news is logged, never what the server said.
        if (versionInfo != Preferences.GetString(VersionKey, "0.0"))
        {
            Log.Info("version not matched - download xml");
            Preferences.SetString(VersionKey, versionInfo);
            Preferences.Save();
            versionIncreased = true;
        }
    }

    /// <summary>Loads the kept feed, or downloads it, keeping it only when it is XML.</summary>
    private Routine DownloadXmlData()
    {
        var file = $"{XmlFolder}/{FeedFileName}";
        Runtime.Platform.Storage.FilesIn(XmlFolder);
        var kept = Runtime.Platform.Storage.Read(file);
        var document = kept is null ? null : ParseXml(kept);
        if (document is null)
        {
            var link = Runtime.Platform.Setting(FeedSetting);
            var request = link.Length == 0 ? null : Runtime.Platform.Web.Send(new WebRequest(link));
            yield return Wait.Until(() => request?.IsCompleted ?? true);
            if (request?.Result is not { Succeeded: true } reply || ParseXml(reply.Body) is not { } fetched)
            {
                Log.Info("Error");
                yield break;
            }

            Runtime.Platform.Storage.Write(file, reply.Body);
            document = fetched;
        }

        xmlDoc = document;
        xmlReady = true;
        DownloadXmlContents();
    }

    private static XDocument? ParseXml(byte[] bytes)
    {
        try
        {
            var document = XDocument.Load(new MemoryStream(bytes));
            if (document.Root?.Name == "LOAD")
            {
                return document;
            }

            Log.Warning("The thumbnails' feed is XML, but not a feed.");
            return null;
        }
        catch (XmlException)
        {
            // The reader's message quotes the text, which came from a server.
            Log.Warning("The thumbnails' feed is no XML.");
            return null;
        }
    }

    /// <summary>
    /// Reads the thumbnails and builds the rotation table, in which each fills as many cells as its priority. A feed
    /// that cannot be read, or whose priorities are not above 0, gives an empty table, and no thumbnail shows.
    /// </summary>
    private void DownloadXmlContents()
    {
        xmlContents = [];
        totalDisplay = 0;
        priorities = [];
        try
        {
            foreach (var image in xmlDoc!.XPathSelectElements("LOAD/Img"))
            {
                var content = new XmlContent(
                    int.Parse(Attribute(image, "priority"), CultureInfo.InvariantCulture),
                    float.Parse(Attribute(image, "scale"), CultureInfo.InvariantCulture),
                    Attribute(image, "Align"), Attribute(image, "Imagelink"), Attribute(image, "ImageClicklink"));
                totalDisplay += Math.Max(content.priority, 0);
                xmlContents.Add(content);
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or KeyNotFoundException)
        {
            Log.Warning($"The thumbnails of the feed cannot be read: a {exception.GetType().Name}.");
            (xmlContents, totalDisplay) = ([], 0);
            return;
        }

        priorities = [.. xmlContents.SelectMany(content => Enumerable.Repeat(content.priority, Math.Max(content.priority, 0)))];
        for (var k = 0; k < priorities.Length; k++)
        {
            var other = Chance.Range(k, priorities.Length);
            (priorities[k], priorities[other]) = (priorities[other], priorities[k]);
        }
    }

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new KeyNotFoundException($"An element lacks \"{name}\".");
}
