namespace Wondertrails.Engine.Platform;

/// <summary>The machine's calendar, its description and its way out to a browser.</summary>
public interface IDevice
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The operating system and its version, for feedback mails.</summary>
    string OperatingSystem { get; }

    /// <summary>The kind of machine, for feedback mails.</summary>
    string Model { get; }

    /// <summary>Opens an http, https or mailto address, and says whether it did.</summary>
    /// <remarks>The app hands an address here only once a grown-up has passed its parental gate.</remarks>
    bool OpenLink(string address);
}
