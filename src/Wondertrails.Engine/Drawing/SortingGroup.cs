namespace Wondertrails.Engine.Drawing;

/// <summary>Makes its object and all below it sort as one thing; inside, they sort among themselves.</summary>
public class SortingGroup : Sortable;
