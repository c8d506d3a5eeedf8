namespace Wondertrails.Explore.Games.Seriation.Letters;

/// <summary>A bulb with a capital letter on its glass: one of the row above, or an option to drag.</summary>
public sealed class Bulb : Component
{
    public required Piece bulb { get; init; }

    public required Label textField { get; init; }

    public char GetText() => textField.Text.FirstOrDefault();

    public void SetText(char c) => textField.Text = c.ToString();

    public void SetBulbSprite(Sprite? sprite) => bulb.Sprite = sprite;

    /// <summary>Draws the bulb and its letter this much above the others, or back among them.</summary>
    public void Raise(int orders)
    {
        bulb.SortingOrder += orders;
        textField.SortingOrder += orders;
    }

    public static Bulb Add(SceneObject parent, string name, Vector2 at, Sprite picture, float letterSize, float scale)
    {
        var piece = Piece.Add(parent, name, picture.Size, picture);
        piece.Object.Scaled(scale).LocalPosition = at;
        var letter = piece.Object.AddLabel("", letterSize, new Vector2(0, -0.12f * picture.Size.Y), order: 1);
        (letter.Font, letter.SortingLayer) = (Font.Reading, SortingLayer.Foreground);
        return piece.Object.Add(new Bulb { bulb = piece, textField = letter });
    }
}
