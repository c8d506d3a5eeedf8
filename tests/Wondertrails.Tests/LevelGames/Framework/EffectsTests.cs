namespace Wondertrails.Tests.LevelGames.Framework;

/// <summary>The hint's finger and the pictures that appear, on a scene of their own.</summary>
public class EffectsTests
{
    private static Sprite Square => Sprite.FromSvg("Square", 100, 100, "");

    /// <summary>A finger with no round to play shows where it stands, and is left for its game to take away.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void A_finger_ends_once_after_its_rounds_and_is_left_shown_only_with_none(int count, bool shownAtEnd)
    {
        TutorialFinger finger = null!;
        using var app = TestApp.StartScene(scene =>
        {
            var hand = scene.Child("Finger");
            finger = hand.Add(new TutorialFinger { sprite = Hand.Add(hand), count = count, moveDuration = 1 });
        });
        var ends = 0;
        void OnEnd() => ends++;
        TutorialFinger.OnComplete += OnEnd;
        try
        {
            finger.UpdatePath([Vector2.Zero, Vector2.UnitX]);
            finger.MoveDuration = 0.5f;
            finger.StartLoop();
            app.Wait(count * 1.1f + 0.5f);

            Assert.Equal((1, shownAtEnd), (ends, finger.sprite.IsActive));
        }
        finally
        {
            TutorialFinger.OnComplete -= OnEnd;
        }
    }

    /// <summary>
    /// Each letter is a picture: "+" under a shown parent, "-" under a hidden one. A picture that is switched on as its
    /// turn comes is still not seen under a hidden parent, and so gets no copy either.
    /// </summary>
    [Theory]
    [InlineData(false, "+-++-", 3)]
    [InlineData(true, "+-++-", 3)]
    [InlineData(true, "--", 0)]
    public void Only_pictures_that_can_be_seen_appear(bool switchesOn, string parents, int copies)
    {
        SpriteRenderer[] pictures = [];
        AppearOneByOne appear = null!;
        using var app = TestApp.StartScene(scene =>
        {
            scene.Add(new AudioManager());
            pictures = [.. parents.Select((shown, i) =>
            {
                var parent = scene.Child($"Parent {i}");
                parent.IsActive = shown == '+';
                var picture = parent.AddSprite(Square);
                picture.Object.IsActive = !switchesOn;
                return picture;
            })];
            appear = scene.Add(new AppearOneByOne { sprites = pictures });
        });

        if (switchesOn)
        {
            appear.Appear(pictures);
        }
        else
        {
            appear.Appear(isAudio: false);
        }

        app.Wait(2);

        Assert.Equal(copies, pictures.Count(picture => picture.Object.FindInChildren<AppearObj>(true) is not null));
        Assert.All(pictures, picture => Assert.True(picture.Object.IsActive));
    }
}
