/*
 * Builds the gate once under the canvas and leaves it hidden. Add draws the sheet, makes the keys
 * and slots, and hands them to a ParentalGateHandler, which receives the taps. The handler sits on
 * the root, not on the panel that is switched off, and has to exist before the taps are wired,
 * since they call its methods.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the parental gate: the question and its four slots on the left, the keypad on the right.</summary>
internal static class GateView
{
    private const int YearDigits = 4;
    private const float Left = -270;

    private static readonly Vector2 Size = new(1200, 780);

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Parental gate");
        var panel = root.Child("Panel", ParentalGateHandler.Away);
        var sheet = panel.AddSheet("Grown-ups only", Size, Palette.Sky, new Vector2(0, -20));
        sheet.AddImage(Dialogs.Picture("Lock"), new Vector2(Left, 185)).Fitted(200);
        var question = sheet.AddText("Please enter your\nyear of birth", 50, new Vector2(Left, 5), new Vector2(520, 140));
        sheet.AddLabel("It is only checked, never stored.", 30, new Vector2(Left, -290)).Color = Dialogs.QuietInk;
        var places = Layout.Grid(3, 4, new Vector2(160, 152), new Vector2(290, -22));
        // The order is 1 to 9, then 0 (index 9 gives (9 + 1) % 10), then Erase. Zero takes the
        // last place but one and Erase the last, so the tenth of the twelve places stays empty.
        // ToArray runs the lazy query once; another run would add the buttons again.
        var keys = Enumerable.Range(0, 10).Select(key => (key + 1) % 10)
            .Select(digit => AddKey(sheet, $"Key {digit}", digit == 0 ? places[^2] : places[digit - 1], face =>
                face.AddLabel($"{digit}", 68, new Vector2(0, 5))))
            .Append(AddKey(sheet, "Erase", places[^1], face =>
                face.AddImage(Glyphs.Erase, new Vector2(-4, 3)).Fitted(78).Color = Palette.Ink))
            .ToArray();
        var gate = root.Add(new ParentalGateHandler
        {
            ParentalGate = panel,
            Card = sheet,
            Slots = [.. Layout.Row(YearDigits, 124, new Vector2(Left, -165)).Select(at => AddSlot(sheet, at))],
            Question = question,
            Keys = keys,
        });
        for (var key = 0; key < 10; key++)
        {
            // A fresh variable for each turn: a lambda that captured key itself would see 10 by
            // the time of a tap.
            var digit = (key + 1) % 10;
            keys[key].OnClick(() => gate.OnButtonClicked(digit));
        }

        keys[^1].OnClick(gate.OnEraseClicked);
        sheet.AddCloseButton(Size).OnClick(gate.OnCloseClick);
        panel.IsActive = false;
    }

    private static Label AddSlot(SceneObject sheet, Vector2 at)
    {
        // The larger plate goes first, so that the smaller one leaves a rim 5 wide.
        sheet.AddImage(Surfaces.Plate(108, 136, 26, Palette.Haze), at);
        sheet.AddImage(Surfaces.Plate(98, 126, 21, Palette.Mist), at);
        return sheet.AddLabel("-", 80, at);
    }

    /// <summary>A key of the keypad, with its digit or sign on the face.</summary>
    private static Button AddKey(SceneObject sheet, string name, Vector2 at, Action<SceneObject> sign) =>
        sheet.AddButton(name, at, face =>
        {
            face.AddImage(Surfaces.Block(142, 132, new Hue(Palette.Sky.Tint, Palette.Sky.Face), radius: 34));
            sign(face);
        });
}
