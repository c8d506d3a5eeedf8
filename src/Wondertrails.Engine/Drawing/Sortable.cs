namespace Wondertrails.Engine.Drawing;

/// <summary>Something with a place in the drawing order: by layer, then order, then place in the tree.</summary>
public abstract class Sortable : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal long SortKey => ((long)SortingLayer << 32) + SortingOrder;
}
