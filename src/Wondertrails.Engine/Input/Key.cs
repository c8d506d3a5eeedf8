namespace Wondertrails.Engine.Input;

/// <summary>The keys that the app knows.</summary>
public enum Key
{
    None,

    /// <summary>The device's back key.</summary>
    Escape,
    Backspace,
    Enter,
}
