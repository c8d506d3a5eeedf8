namespace Wondertrails.Playtest.Rig;

/// <summary>A device whose calendar the test sets, and which only notes the links that it is asked to open.</summary>
public sealed class PretendDevice : IDevice
{
    public DateTime Now { get; set; } = new(2026, 5, 4, 10, 0, 0);

    public string OperatingSystem => "Playtest";

    public string Model => "Rig";

    public List<string> OpenedLinks { get; } = [];

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
