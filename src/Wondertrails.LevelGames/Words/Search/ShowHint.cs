namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The hint button, which marks a word's first letter: once between two finds, while hints are left.</summary>
public sealed class ShowHint : Component
{
    public required Button Button { get; init; }

    /// <summary>Shows how many hints are left.</summary>
    public required Label hintText { get; init; }

    /// <summary>Takes the count's place when no hint is left.</summary>
    public required SceneObject hint_Ad { get; init; }

    public required Sprite hintSprite { get; init; }

    public required WordSearchGenerator Generator { get; init; }

    /// <summary>Makes the button ready again, if hints are left.</summary>
    public void changeHintSprite()
    {
        var count = SearchProgress.hintCount;
        Button.IsInteractable = count > 0;
        hint_Ad.IsActive = count <= 0;
        hintText.Text = count > 0 ? $"{count}" : "";
    }

    protected override void OnStart()
    {
        Button.Clicked += hintButtonClicked;
        changeHintSprite();
    }

    private void hintButtonClicked()
    {
        SFXsound.PlaySound("locked level sound");
        var marker = Generator.FirstOpenWord[0].Marker;
        marker.Sprite = hintSprite;
        marker.Object.CompleteTweens();
        marker.Object.PopIn();
        SearchProgress.hintCount--;
        changeHintSprite();
        Button.IsInteractable = false;
    }
}
