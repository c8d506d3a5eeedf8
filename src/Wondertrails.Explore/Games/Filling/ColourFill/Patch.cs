namespace Wondertrails.Explore.Games.Filling.ColourFill;

/// <summary>A part of a picture, white until it is filled, with the label of the paint that it takes.</summary>
public sealed class Patch : SpriteRenderer
{
    public required Label Tag { get; init; }

    /// <summary>The label that it carries until it is filled; empty once it is.</summary>
    public string Number { get => Tag.Text; set => Tag.Text = value; }

    public bool IsFilled => Number.Length == 0;
}

/// <summary>A paint of the tray, drawn in its colour, with its label.</summary>
public sealed class Swatch : SpriteRenderer
{
    public required Label Tag { get; init; }

    public required Color Paint { get; init; }

    public string Number { get => Tag.Text; set => Tag.Text = value; }

    /// <summary>Its place in the tray, from which a chosen paint stands out.</summary>
    public Vector2 Rest { get; set; }
}
