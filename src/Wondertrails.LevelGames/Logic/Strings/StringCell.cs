namespace Wondertrails.LevelGames.Logic.Strings;

/// <summary>A cell of the comb with a string on it.</summary>
public sealed class StringCell : Component
{
    private static readonly Color Yellow = new(1, 1, 0);

    public required Label Text { get; init; }

    public required SpriteRenderer Card { get; init; }

    public required FLNS_ClickHandler Hook { get; init; }

    public bool IsFound => !Hook.IsEnabled;

    /// <summary>Where the hand's fingertip goes: on the card, and clear of its text.</summary>
    public Vector2 Anchor => Position - new Vector2(0, 0.55f);

    /// <summary>The cell fills with dark honey, so that its text can be read in yellow.</summary>
    public void MarkFound()
    {
        Hook.IsEnabled = false;
        Text.Color = Yellow;
        Card.Sprite = Content.Sprite("FLNS/Honey");
        Card.Object.CompleteTweens();
        Card.Object.PunchScale(0.15f, 0.4f);
    }

    public void Refuse()
    {
        Card.Object.CompleteTweens();
        Card.Object.Wobble(8, 0.4f);
    }
}
