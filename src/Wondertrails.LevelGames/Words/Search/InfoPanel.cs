/*
 * Builds the help sheet under the given canvas object and hands back its root, still inactive, so
 * that the caller can show it by switching it on. Beside the text runs a looping demonstration in
 * which one set of places serves the letter cards, their letters and the path of the hand.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The sheet that explains the word search, hidden until it is asked for.</summary>
internal static class InfoPanel
{
    private static readonly Vector2 InfoSize = new(1080, 760);

    public static SceneObject Add(SceneObject hud)
    {
        var panel = hud.Child("Info panel");
        panel.IsActive = false;
        panel.AddShade(0.6f);
        var sheet = panel.AddSheet("How to play", InfoSize, Palette.Sky, new Vector2(0, -30));
        AddExample(sheet.Child("Example", new Vector2(0, 150)));
        sheet.AddText(
            "Find each word in the grid, and slide from its first letter to its last. "
            + "Words run across, down, slanting and even backwards.",
            42, new Vector2(0, -225), new Vector2(920, 220));
        // Closing switches the panel off and destroys nothing, so the same panel can be opened
        // again.
        sheet.AddCloseButton(InfoSize).OnClick(() => panel.IsActive = false);
        return panel;
    }

    /// <summary>A hand that slides over a word again and again, for a child who cannot read the text.</summary>
    private static void AddExample(SceneObject example)
    {
        const string word = "CAT";
        var places = Layout.Row(word.Length, 190, new Vector2(120, 0));
        example.AddImage(WordList.PictureOf(word), new Vector2(-310, 0)).Fitted(200);
        var cards = places.Select(at => example.AddImage(Surfaces.Plate(170, 170, 36), at)).ToArray();
        foreach (var (letter, at) in word.Zip(places))
        {
            example.AddLabel($"{letter}", 120, at).Font = Font.Reading;
        }

        var hand = example.AddImage(Hand.Picture).Object;
        example.Add(new Animator { DefaultState = "slide", ["slide"] = new Clip(2.6f, Slide) { Loops = true } });

        void Slide(float t)
        {
            // The finger rests on C until t is 0.15, reaches T at 0.7 and waits there. In a clip
            // of 2.6 seconds that is a slide from 0.39 to 1.82 seconds.
            var finger = Vector2.Lerp(places[0], places[^1], Ease.InOutSine(Keys.Between(t, 0.15f, 0.7f)));
            hand.LocalPosition = finger + new Vector2(20, -45);
            foreach (var card in cards)
            {
                // 85 is half a card's width, so a card lights up once the finger passes its left
                // edge. The finger starts at the first card's centre, already past that edge, so
                // the test on t keeps the card unlit as each round begins.
                card.Color = t > 0.1f && finger.X > card.Object.LocalPosition.X - 85 ? Palette.Sun : Palette.Sky.Tint;
            }
        }
    }
}
