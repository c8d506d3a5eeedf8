namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>Where one group goes: it shows a sample of the group, and has slots for more.</summary>
/// <param name="Body">The box itself, below which the rest hangs.</param>
/// <param name="DisplayImage">The sample.</param>
/// <param name="Slots">Each is named after the group until it is filled.</param>
public sealed record SortingBox(SpriteRenderer Body, SpriteRenderer DisplayImage, Piece[] Slots)
{
    /// <summary>The name of a slot that has been filled.</summary>
    public const string Completed = "Completed";

    public IEnumerable<Piece> FreeSlots => Slots.Where(slot => slot.Object.Name != Completed);

    /// <summary>Makes it the box of a group, with all of its slots free.</summary>
    public void Assign(string group, Sprite sample)
    {
        DisplayImage.Sprite = sample;
        Array.ForEach(Slots, slot => slot.Object.Name = group);
    }

    public void HidePictures()
    {
        DisplayImage.Alpha = 0;
        Array.ForEach(Slots, slot => slot.Alpha = 0);
    }
}
