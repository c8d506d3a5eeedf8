namespace Wondertrails.Explore.Games.Sorting.Trays;

/// <summary>Where one group goes: it shows a sample of the group, and has slots for more.</summary>
/// <param name="Body">The picture of the box itself.</param>
/// <param name="DisplayImage">The sample, if the box shows one.</param>
/// <param name="Slots">Each is named after the group until it is filled.</param>
public sealed record SortingBox(SpriteRenderer Body, SpriteRenderer? DisplayImage, Piece[] Slots)
{
    /// <summary>The name of a slot that has been filled.</summary>
    public const string Completed = "Completed";

    /// <summary>Shows the group to a child who cannot tell it from one sample.</summary>
    public required SpriteRenderer Sign { get; init; }

    /// <summary>Draws the body in the hue of a group.</summary>
    public required Func<Hue, Sprite> Paint { get; init; }

    /// <summary>What each slot lies on, in the order of the slots.</summary>
    public SpriteRenderer[] Frames { get; init; } = [];

    /// <summary>A frame's look while its slot is empty, and once it is lit.</summary>
    public (Sprite Empty, Sprite Lit)? Looks { get; init; }

    /// <summary>What to move, to move all of it.</summary>
    public SceneObject Frame => Body.Object.Parent!;

    public IEnumerable<Piece> FreeSlots => Slots.Where(slot => slot.Object.Name != Completed);

    /// <summary>Makes it the box of a group, with all of its slots free.</summary>
    public void Assign(string group, Sprite? sample)
    {
        (Sign.Sprite, Body.Sprite) = (GroupSign.Of(group), Paint(GroupSign.HueOf(group)));
        if (DisplayImage is not null)
        {
            DisplayImage.Sprite = sample;
        }

        Array.ForEach(Slots, slot => slot.Object.Name = group);
        Array.ForEach(Frames, frame => frame.Sprite = Looks?.Empty);
    }

    /// <summary>Lights the frame of a slot that has been filled.</summary>
    public void LightUp(Piece slot)
    {
        if (Array.IndexOf(Slots, slot) is var index and >= 0 && index < Frames.Length)
        {
            Frames[index].Sprite = Looks?.Lit;
        }
    }

    public void HidePictures()
    {
        DisplayImage?.Alpha = 0;
        Array.ForEach(Slots, slot => slot.Alpha = 0);
    }
}
