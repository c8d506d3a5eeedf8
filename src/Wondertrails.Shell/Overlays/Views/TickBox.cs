/*
 * Draws a row of box and sentence under one Button, whose tap runs Toggle. The state lives in
 * whether the tick's object is active, so picture and value cannot differ.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>A box to tick, with its sentence. A tap on either one counts.</summary>
public sealed class TickBox
{
    private const float Side = 84;

    private readonly Image tick;

    public TickBox(SceneObject parent, string sentence, Vector2 at, float width)
    {
        Button = parent.Child("Tick box", at).Add(new Button()).OnClick(Toggle);
        var row = Button.Object;
        // Invisible, but it spans the full width, so the row has no gap between box and sentence.
        row.Add(new Image { Size = new Vector2(width, 110), Color = Color.Clear });
        var box = row.Child("Box", new Vector2((Side - width) / 2, 0));
        box.AddImage(Surfaces.Plate(Side, Side, 24, Palette.Grape));
        box.AddImage(Surfaces.Plate(Side - 12, Side - 12, 18, Palette.Paper));
        tick = box.AddImage(Surfaces.Plate(Side, Side, 24, Palette.Leaf.Lip));
        tick.Object.AddImage(Glyphs.Check).Fitted(66);
        // For a width of 900 the room is 792 and its centre 54, so the text runs from -342 to 450,
        // 24 clear of the box, which ends at -366.
        var room = new Vector2(width - Side - 24, 100);
        row.AddText(sentence, 37, new Vector2((width - room.X) / 2, 0), room, TextAlignment.Left);
        IsOn = false;
    }

    /// <summary>Raised when the user has ticked or cleared it.</summary>
    public event Action? Changed;

    public Button Button { get; }

    /// <summary>
    /// Setting it from code does not raise Changed; only a tap does.
    /// </summary>
    public bool IsOn
    {
        get => tick.Object.IsActive;
        set => tick.Object.IsActive = value;
    }

    /// <summary>
    /// The value flips before Changed is raised, so handlers read the new state.
    /// </summary>
    private void Toggle()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Apper);
        IsOn = !IsOn;
        Changed?.Invoke();
    }
}
