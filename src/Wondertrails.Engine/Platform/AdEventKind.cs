namespace Wondertrails.Engine.Platform;

/// <summary>What can happen to an advert.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Paid,
    Impression,
    Clicked,
    Opened,
    FailedToOpen,
    Closed,
}
