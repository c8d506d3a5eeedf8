namespace Wondertrails.Tests;

/// <summary>The ways in which a <see cref="LoopbackServer"/> can let its client down.</summary>
public enum ServerFault
{
    None,

    /// <summary>It keeps the line open and says nothing.</summary>
    Hangs,

    /// <summary>It hangs up in the middle of the page.</summary>
    Drops,

    /// <summary>What it says is not HTTP.</summary>
    SpeaksJunk,

    /// <summary>It reports success, with a page that means nothing.</summary>
    ServesJunk,

    /// <summary>It reports success, with a page larger than any reply may be.</summary>
    ServesTooMuch,
}
