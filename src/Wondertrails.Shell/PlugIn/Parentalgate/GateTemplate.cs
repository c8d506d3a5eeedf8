/*
 * Builds the keypad overlay and wires it to a ParentalGate, which holds the typed year and judges
 * it. Digit keys reach the gate through a PGButton, while the erase and close buttons call it
 * directly. The caller's handler goes to the gate, which reports the outcome.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.Parentalgate;

/// <summary>Lays out the plug-in's gate over the whole window, in the look of the parents' dialogs.</summary>
public static class GateTemplate
{
    /// <summary>Above the parents' own overlays.</summary>
    private const int Order = 40;

    private static readonly Vector2 Size = new(1100, 760);

    /// <summary>Opens a gate over the open screen; it takes the dimmer away with it when it closes.</summary>
    public static ParentalGate Open(Action<bool> handler)
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Plug-in gate", Order);
        canvas.AddShade(0.6f);
        var sheet = canvas.AddSheet("Grown-ups only", Size, Palette.Sky, new Vector2(0, -20));
        var message = sheet.AddText("Please enter your year of birth", 46, new Vector2(-250, 150), new Vector2(480, 140));
        sheet.AddImage(Surfaces.Plate(420, 136, 26, Palette.Haze), new Vector2(-250, -60));
        var places = Layout.Grid(3, 4, new Vector2(150, 140), new Vector2(270, -30));
        // Keys run 1 to 9, then 0, then Erase; the wiring below relies on Erase being last. With
        // twelve places, 1 to 9 take indexes 0 to 8, 0 takes 10 and Erase 11, leaving 9 empty.
        // ToArray builds each digit key just once, as another pass over the lazy query would add
        // more.
        var keys = Enumerable.Range(0, 10).Select(key => (key + 1) % 10)
            .Select(digit => AddKey(sheet, $"{digit}", digit == 0 ? places[^2] : places[digit - 1], face =>
                face.AddLabel($"{digit}", 64, new Vector2(0, 5))))
            .Append(AddKey(sheet, "Erase", places[^1], face =>
                face.AddImage(Glyphs.Erase, new Vector2(-4, 3)).Fitted(72).Color = Palette.Ink))
            .ToArray();
        var gate = canvas.Add(new ParentalGate { message = message, handler = handler, keys = keys });
        // Must precede any key press, since the gate writes each typed digit to this label.
        gate.SetAnswerText(sheet.AddLabel("", 80, new Vector2(-250, -60)));
        foreach (var digit in keys[..^1])
        {
            digit.OnClick(digit.Object.Add(new PGButton { parentalGate = gate }).Pressed);
        }

        keys[^1].OnClick(gate.TakeBack);
        sheet.AddCloseButton(Size).OnClick(gate.Exit);
        return gate;
    }

    /// <summary>
    /// The name matters for digits: PGButton passes its object's name to the gate as the typed
    /// text.
    /// </summary>
    private static Button AddKey(SceneObject sheet, string name, Vector2 at, Action<SceneObject> sign) =>
        sheet.AddButton(name, at, face =>
        {
            face.AddImage(Surfaces.Block(132, 122, new Hue(Palette.Sky.Tint, Palette.Sky.Face), radius: 32));
            sign(face);
        });
}
