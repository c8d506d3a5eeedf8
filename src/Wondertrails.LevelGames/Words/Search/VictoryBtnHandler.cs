/*
 * Shows the pop-up of a won level in a fixed order: fade in, type the verse, then enable Next.
 * Open starts the chain, the end of the fade starts the typing routine, and Next leaves through
 * the curtain.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The pop-up of a won level, which types out a verse and then waits for Next.</summary>
public sealed class VictoryBtnHandler : Component
{
    private const float FadeSeconds = 0.4f;
    private const float LetterSeconds = 0.02f;

    public required Label verseText { get; init; }

    /// <summary>Where the pictures of the level's words line up.</summary>
    public required SceneObject Pictures { get; init; }

    public required Button nextBtn { get; init; }

    public required LevelTransition Transition { get; init; }

    /// <summary>
    /// Meant for one call per scene, since pictures and verse are added to what is there and
    /// nothing clears them.
    /// </summary>
    public void Open(string verse, string[] words)
    {
        Object.IsActive = true;
        Object.Opacity = 0;
        nextBtn.IsInteractable = false;
        foreach (var (word, at) in words.Zip(Layout.Row(words.Length, 190)))
        {
            Pictures.AddImage(WordList.PictureOf(word), at).Fitted(160);
        }

        Object.FadeTo(1, FadeSeconds).Then(() => StartRoutine(afterFadeIn(verse)));
    }

    protected override void OnCreate() => nextBtn.Clicked += NextBtnClick;

    private Routine afterFadeIn(string verseString)
    {
        foreach (var letter in verseString)
        {
            verseText.Text += letter;
            // At 0.02 seconds a letter, a verse of 100 letters holds Next back for at least 2
            // seconds. An empty verse enables it straight after the fade.
            yield return Wait.Seconds(LetterSeconds);
        }

        nextBtn.IsInteractable = true;
    }

    private void NextBtnClick()
    {
        SFXsound.PlaySound("level selection click");
        // Loads the same scene again, which starts at the stored level.
        Transition.SceneTransition(WordSearchScene.Id);
    }
}
