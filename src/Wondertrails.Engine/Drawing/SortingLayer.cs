namespace Wondertrails.Engine.Drawing;

/// <summary>The coarse drawing order, from back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Foreground,
    Overlay,
}
