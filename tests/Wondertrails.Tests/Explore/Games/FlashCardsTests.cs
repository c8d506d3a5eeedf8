/*
 * Checks the flash cards at three levels: the functions that turn a photo name into a word, tile
 * places and a sound; the picture table with the packaged files it needs; and the played game with
 * its arrows, hand and ways out. A deck opens on its second card, index 1, and selobjnum follows
 * the card through the deck. The arrows answer only once the word has risen, so the tests wait for
 * the game to be ready between presses, save where they press early on purpose.
 */
using Wondertrails.Desktop.Files;
using Wondertrails.Explore.Catalogue;
using Wondertrails.Explore.Games.Words.FlashCards;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class FlashCardsTests
{
    private const string Deck = "Furniture";

    /// <summary>
    /// The order starts at index length / 2 and alternates sides. The first step goes right for an
    /// odd length and left for an even one: 5 gives 2, 3, 1, 4, 0 and 6 gives 3, 2, 4, 1, 5, 0.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 2, 3, 1, 4, 0 })]
    [InlineData(6, new[] { 3, 2, 4, 1, 5, 0 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 1, 0 })]
    public void A_word_is_placed_from_its_middle_outward(int length, int[] order) =>
        Assert.Equal(order, FlashCards.PlacingOrder(length));

    [Fact]
    public void A_space_leaves_half_a_tile_between_the_words_and_the_row_keeps_its_middle()
    {
        // The space has a place of its own, half a tile wide. The row "a b" is 1 + 0.5 + 1 = 2.5
        // wide, so it runs from -1.25 to 1.25, with its letters centred at -0.75 and 0.75 and the
        // space at 0.
        Assert.Equal([-0.75f, 0, 0.75f], FlashCards.Places("a b"));
        Assert.Equal([-1, 0, 1], FlashCards.Places("abc"));
    }

    /// <summary>Two words that the table runs together are shown apart; their sound keeps the table's name.</summary>
    [Theory]
    [InlineData("Potato", "potato", "potato")]
    [InlineData("brocolli", "broccoli", "broccoli")]
    [InlineData("omlette", "omelette", "omelette")]
    [InlineData("sharpner", "sharpener", "sharpener")]
    [InlineData("paintbrush", "paintbrush", "paintbrush")]
    [InlineData("dressingtable", "dressing table", "dressingtable")]
    [InlineData("spacerocket", "space rocket", "spacerocket")]
    [InlineData("wartank", "tank", "wartank")]
    public void A_card_shows_its_word_in_lower_case_correctly_spelt_and_spaced(string photo, string word, string sound)
    {
        // A corrected spelling goes into both results, as with omlette, but a changed wording only
        // into the shown word: wartank reads tank and is still said from wartank.
        Assert.Equal(word, FlashCards.WordOf(photo));
        Assert.Equal(sound, FlashCards.SoundOf(photo));
    }

    [Fact]
    public void Every_word_of_the_table_has_its_tiles_and_is_said()
    {
        using var app = TestApp.Start();
        var photos = ImgDatabase.Instance.realImages.Values.SelectMany(photos => photos).ToList();
        var words = photos.Select(FlashCards.WordOf).ToList();

        // The space is allowed beside the letters because a card may show two words, as dressing
        // table does.
        Assert.All(words, word => Assert.All(word, letter => Assert.Contains(letter, FlashCards.letters + " ")));
        Assert.InRange(words.Max(word => word.Length), 1, 14);
        // The sound is looked up under SoundOf and not the shown word, so a two-word card needs a
        // file named without the space.
        Assert.All(photos, photo =>
            Assert.NotNull(Content.FindSound($"Audio/Effects/ObjectSounds/{FlashCards.SoundOf(photo)}_Vorin")));
    }

    [Fact]
    public void Every_photo_of_the_table_is_packaged_and_can_be_drawn_whole()
    {
        using var library = new ContentLibrary();
        var photos = ImgDatabase.Instance.realImages
            .SelectMany(category => category.Value.Select(photo => $"Common/AllImages/RealImages/{category.Key}/{photo}"));

        Assert.All(photos, photo =>
        {
            var picture = library.LoadPicture(photo);
            Assert.True(picture is not null, $"{photo} is missing");
            Assert.All(library.Coverage(picture, side: 4), Assert.True);
        });
    }

    [Fact]
    public void The_first_word_rises_in_reading_order_letter_by_letter_as_it_is_said_and_only_then_do_the_arrows_work()
    {
        var player = new FlashCardsPlayer(Deck);
        using var app = TestApp.Start();
        player.Open(app);
        app.WaitUntil(() => player.Game.Tiles.Any(), "the first tiles");
        Assert.All(player.Game.Arrows, arrow => Assert.False(arrow.Collider.IsLive));

        app.TapAndWait(player.Next);
        Assert.Equal(1, player.Game.selobjnum);

        player.WaitUntilReady();
        // Spaces are taken out because no tile stands for one; the joined tile labels hold letters
        // only.
        var word = player.Game.tempname.Replace(" ", "", StringComparison.Ordinal);
        Assert.Equal(word, string.Concat(player.Game.Tiles.Select(tile => tile.Object.FindInChildren<Label>()!.Text)));
        // Keeps the last part of each object sound's path without "_Vorin", so that letters and
        // the whole word can be compared in the order they were said.
        var spoken = app.Sounds.Where(sound => sound.Contains("/ObjectSounds/", StringComparison.Ordinal))
            .Select(sound => sound.Split('/')[^1].Replace("_Vorin", "", StringComparison.Ordinal));
        Assert.Equal([.. word.Select(letter => letter.ToString()), player.Game.SaidName], spoken);
        Assert.All(player.Game.Arrows, arrow => Assert.True(arrow.Collider.IsLive));
    }

    [Fact]
    public void A_press_while_the_new_word_rises_does_nothing_and_the_deck_keeps_its_order_both_ways()
    {
        var player = new FlashCardsPlayer(Deck);
        using var app = player.Start();
        var deck = player.Game.Deck.Select(photo => photo.Name).ToList();
        // Both sides are sorted, because the deck may be dealt in another order than the table's
        // but must hold the same photos.
        Assert.Equal(ImgDatabase.Instance.realImages[Deck].Order(), deck.Order());
        Assert.Equal(deck[1], player.Game.selObjs[1].PictureName);

        // The first tap moves from 1 to 2; the second, and the tap on the back arrow, come while
        // the word rises and are ignored.
        app.TapAndWait(player.Next);
        app.TapAndWait(player.Next);
        app.Tap(player.Game.prevbtn);
        Assert.Equal(2, player.Game.selobjnum);

        player.WaitUntilReady();
        app.TapAndWait(player.Next);
        player.WaitUntilReady();
        Assert.Equal(deck[3], player.Game.selObjs[1].PictureName);
        // Going back from 3 must meet the same photos in reverse, down to index 0, where the back
        // arrow goes away.
        foreach (var back in new[] { 2, 1, 0 })
        {
            app.TapAndWait(player.Game.prevbtn);
            player.WaitUntilReady();
            Assert.Equal(deck[back], player.Game.selObjs[1].PictureName);
            Assert.Equal(FlashCards.WordOf(deck[back]), player.Game.tempname);
        }

        Assert.False(player.Game.prevbtn.Object.IsActive);
        Assert.True(player.Next.Object.IsActive);
    }

    [Fact]
    public void The_last_card_shows_only_the_way_back()
    {
        var player = new FlashCardsPlayer(Deck);
        using var app = player.Start();
        while (player.Game.selobjnum < player.Game.Deck.Count - 1)
        {
            app.TapAndWait(player.Next);
            app.WaitUntil(() => player.Game.IsReady, "the next word");
        }

        Assert.False(player.Next.Object.IsActive);
        Assert.True(player.Game.prevbtn.Object.IsActive);
        Assert.Equal(player.Game.Deck[^1].Name, player.Game.selObjs[1].PictureName);
    }

    [Fact]
    public void A_hand_shows_the_next_arrow_until_the_first_press()
    {
        var player = new FlashCardsPlayer(Deck);
        using var app = player.Start();
        app.WaitUntil(() => Hand is not null, "the hand");
        app.Wait(1.4f);
        Assert.InRange(Vector2.Distance(Hand!.Position, player.Next.Object.Position), 0, 0.5f);

        app.TapAndWait(player.Next);
        Assert.Null(Hand);
        player.WaitUntilReady();
        // Three more idle seconds check that the hand stays away and was not just hidden by the
        // press.
        app.Wait(3);
        Assert.Null(Hand);
    }

    [Theory]
    [InlineData(1.2f, "key")]
    [InlineData(4, "key")]
    [InlineData(4, "button")]
    public void The_back_key_and_the_back_button_leave_at_any_moment(float after, string way)
    {
        var player = new FlashCardsPlayer(Deck);
        using var app = TestApp.Start();
        player.Open(app);
        app.Wait(after);
        // Each wait ends before the game is ready, so leaving is tried while the first word is
        // still on its way.
        Assert.False(player.Game.IsReady);

        if (way == "key")
        {
            app.Press(Key.Escape);
        }
        else
        {
            app.Tap("Back button");
        }

        app.WaitForScene(ScenesHandler.MAIN_SCENE);
    }

    [Fact]
    public void An_unknown_deck_deals_the_vegetables_or_leaves_when_they_are_not_all_packaged()
    {
        using var app = TestApp.Start();
        // Missing photos are logged as errors, which this test has to allow for the branch where
        // the deck is not all packaged.
        app.AllowsErrors = true;
        app.GoToExploreHome();
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (nameof(FlashCards), "Unheard of");
        Director.Load(ScenesHandler.GAME_SCENE);
        app.WaitUntil(() => Director.Find<FlashCards>() is not null, "the flash cards");

        var game = Director.Find<FlashCards>()!;
        Assert.Equal("Vegetables", game.gametype);
        if (new FlashCardsPlayer("Vegetables").IsPackaged)
        {
            Assert.Equal(ImgDatabase.Instance.realImages["Vegetables"].Order(), game.Deck.Select(photo => photo.Name).Order());
            Assert.Empty(app.Log.Errors);
        }
        else
        {
            app.WaitForScene(ScenesHandler.MAIN_SCENE);
            Assert.Contains(app.Log.Errors, error => error.Contains("RealImages/Vegetables/", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// An inactive hand counts as none, so a hidden one also passes the checks for null.
    /// </summary>
    private static SceneObject? Hand => Director.FindNamed("Hand") is { IsActive: true } hand ? hand : null;
}
