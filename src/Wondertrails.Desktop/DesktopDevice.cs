using System.Runtime.InteropServices;

namespace Wondertrails.Desktop;

/// <summary>The computer that the app runs on.</summary>
/// <param name="launch">Hands an address to the system's browser or mail program.</param>
public sealed class DesktopDevice(Func<string, bool> launch) : IDevice
{
    public DateTime Now => DateTime.Now;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https" or "mailto"
        && launch(link.AbsoluteUri);
}
