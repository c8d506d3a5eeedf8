/*
 * Tests the word search from the making of its letter grid to its level screen, hints, sounds and
 * saved progress. The grid tests work on LetterGrid and RudeWords directly, inside an app whose
 * scene does nothing else. The play tests start from chosen preferences: Open goes straight into a
 * level, while OpenLevelScreen stops one screen earlier and leaves the player to join later.
 * Levels, hints and unlocks are then read back from the preferences.
 */
using Wondertrails.LevelGames.Words.Search;
using Wondertrails.Playtest.Players.Words;

namespace Wondertrails.Tests.LevelGames.Words;

public class WordSearchTests
{
    private const string Key = "WordSearch";
    private const string LevelScreen = "WordSearchLevels";
    private const string Music = "Audio/CognivilleBgMusic";

    /// <summary>
    /// The player leaves the Next button alone, so a test can look at the state between the win and
    /// the next level.
    /// </summary>
    private readonly WordSearchPlayer player = new() { TapsNext = false };

    /// <summary>
    /// Looping voices count as music. A voice that still runs at volume 0 is left out, so muting is
    /// enough to empty the list.
    /// </summary>
    private static string[] AudibleMusic =>
        [.. Mixer.Voices.Where(voice => voice.Loops && voice.Volume > 0).Select(voice => voice.Clip.Name)];

    [Fact]
    public void Every_level_hides_all_its_words_on_straight_lines_and_spells_nothing_rude_whatever_is_drawn()
    {
        // Parsing fills the lists of words and sizes that the loop reads, so it has to run first.
        using var app = TestApp.StartScene(_ => ReadXmlSearch.parseXmlFile(Content.Text("WordSearch/Levels.xml")));
        var steps = new HashSet<int>();
        foreach (var (list, side) in ReadXmlSearch.wordsList.Zip(ReadXmlSearch.gridSizeList.Select(int.Parse)))
        {
            var words = list.ToUpperInvariant().Split(',');
            // The letters and places are drawn anew each time, so one round would prove little.
            for (var round = 0; round < 200; round++)
            {
                var grid = new LetterGrid(side);
                words.Shuffle();
                grid.Hide(words);
                // Places must follow the order in which the words were given, here a shuffled one,
                // because the two lists are compared item by item.
                Assert.Equal(words, grid.Places.Select(cells => string.Concat(cells.Select(i => grid.Letters[i]))));
                Assert.False(RudeWords.AreIn([.. grid.Letters], side));
                // The distance between a word's first two cells shows its direction. In a grid 7
                // wide, 1 is along the row, 7 down the column, and 6 and 8 are the diagonals; a
                // minus sign turns them round.
                steps.UnionWith(grid.Places.Where(_ => side == 7).Select(cells => cells[1] - cells[0]));
            }
        }

        // All eight directions must have turned up over the many rounds.
        Assert.Equal([-8, -7, -6, -1, 1, 6, 7, 8], steps.Order());
    }

    /// <summary>
    /// The rows give a 3 by 3 grid: read across, upwards and down a slanting line. In the last one
    /// the letters have indices 1, 2 and 3, which follow each other but pass from one row into the
    /// next.
    /// </summary>
    [Theory]
    [InlineData("WTF ... ...", true)]
    [InlineData("..F ..T ..W", true)]
    [InlineData("..W .T. F..", true)]
    [InlineData(".WT F.. ...", false)]
    public void A_rude_word_is_seen_in_any_direction_but_not_round_a_corner(string rows, bool isRude) =>
        Assert.Equal(isRude, RudeWords.AreIn([.. rows.Replace(" ", "")], side: 3));

    [Fact]
    public void Words_that_cannot_fit_are_logged_and_do_not_hang()
    {
        using var app = TestApp.StartScene(_ => { });
        app.AllowsErrors = true;
        // Three words of two letters with none in common need six cells, and a 2 by 2 grid has
        // four.
        new LetterGrid(2).Hide(["AB", "CD", "EF"]);
        Assert.Single(app.Log.Errors);
    }

    /// <summary>
    /// Winning a newly reached level raises the unlocked number, and level 5 then also earns a
    /// hint, 11 instead of 10. With 9 already unlocked, the same win earns nothing. Level 20 is the
    /// last and stays stored; a stored 21 is played as level 1.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 6, 6, 11)]
    [InlineData(5, 9, 5, 6, 9, 10)]
    [InlineData(6, 6, 6, 7, 7, 10)]
    [InlineData(20, 20, 20, 20, 20, 10)]
    [InlineData(21, 0, 1, 2, 2, 10)]
    public void A_win_is_stored_and_its_verse_waits_for_Next(
        int stored, int unlocked, int played, int next, int nowUnlocked, int hints)
    {
        using var app = Open(new() { [Key] = stored, ["Unlocked_Levels"] = unlocked });
        player.WinLevel();
        Assert.Equal((next, nowUnlocked), (Preferences.GetInt(Key), Preferences.GetInt("Unlocked_Levels")));
        Assert.Equal(hints, SearchProgress.hintCount);

        // The first tap brings the verse and the second, further down, opens the next level.
        app.Tap(player.Game.PopUp.nextBtn);
        app.Wait(10);
        // The list counts from 0, so level 5 has the verse at index 4.
        Assert.Equal(ReadXmlSearch.verseList[played - 1], player.Game.PopUp.verseText.Text);
        Assert.All(player.Game.Flowers.Object.FindAllInChildren<Animator>(), bud => Assert.NotNull(bud.CurrentState));

        app.Tap(player.Game.PopUp.nextBtn);
        player.WaitUntilReady();
        player.CheckLevel(next);
    }

    [Fact]
    public void The_first_level_speaks_and_its_hand_traces_a_word()
    {
        using var app = Open([]);
        var hand = player.Game.Tutorial;
        // The hand comes some time after the level is ready, and its start position is of use only
        // once it is showing.
        app.WaitUntil(() => hand.sprite.IsActive, "the hand");
        var start = hand.Position;
        app.Wait(1.55f);
        app.Drag(start, hand.Position);
        Assert.Equal((1, false), (player.Progress, hand.IsLive));
        Assert.Contains("Sounds/find the words", app.Sounds);
    }

    [Fact]
    public void A_visit_that_opens_a_later_level_speaks_there_without_the_hand()
    {
        using var app = Open(new() { [Key] = 10 });
        app.WaitUntil(() => app.Sounds.Contains("Sounds/find the words"), "the instruction");
        Assert.Equal((10, false), (SearchProgress.Level, player.Game.Tutorial.sprite.IsActive));
    }

    [Fact]
    public void A_hint_marks_a_first_letter_once_between_finds_until_none_is_left()
    {
        using var app = Open(new() { [Key] = 8, ["HintCount"] = 2 });
        // Each pair is the hints left and the letters marked. Two hints go 2, 1, 0 over the first
        // two passes; in the third there is nothing left to spend.
        foreach (var (left, marks) in ((int, int)[])[(1, 1), (0, 1), (0, 0)])
        {
            app.Tap("Hint");
            // The second tap in the same pass must not cost another hint, as the word is marked
            // already.
            app.Tap("Hint");
            var marked = player.Game.Generator.blockArr.Where(block => block.Marker.Sprite is not null);
            // The comparison covers the whole grid, so a mark left over from a word already found
            // would fail as well.
            Assert.Equal(player.OpenWord.Take(marks), marked);
            Assert.Equal(left, Preferences.GetInt("HintCount"));
            player.MakeMove();
        }
    }

    [Fact]
    public void A_line_keeps_to_the_last_block_in_line_with_its_start()
    {
        using var app = Open(new() { [Key] = 8 });
        var blocks = player.Game.Generator.blockArr;
        // From block 0 a step of 6 is the diagonal of a grid 5 wide, so 12 is in line and 13 is
        // not. The line must stay at 12 and spell blocks 0, 6 and 12.
        app.Swipe([blocks[0], blocks[12], blocks[13]]);
        var diagonal = string.Concat(((int[])[0, 6, 12]).Select(i => blocks[i].Letter.Text));
        Assert.Equal(diagonal, app.Find<drawLine>().displayText.Text);
        Assert.Equal("Sounds/wrong answer", app.Sounds[^1]);
    }

    [Fact]
    public void Its_own_switches_rule_its_sounds_and_its_music_gives_way_to_the_shell()
    {
        using var app = Open(new() { [Key] = 2 });
        Assert.Equal([Music], AudibleMusic);

        app.Tap("Settings");
        app.Wait(0.5f);
        app.Tap("volume_on");
        app.Tap("music_on");
        // A correct word is found with the sounds off, so the missing answer sound is due to the
        // switch.
        player.MakeMove();
        Assert.Empty(AudibleMusic);
        Assert.DoesNotContain("Sounds/right answer", app.Sounds);

        app.Tap("volume_on");
        app.Tap("Back button");
        app.WaitForScene(SceneNames.Grid);
        // Single allows one audible loop only, so the game's own music must have ended when the
        // shell's began.
        Assert.StartsWith("Audio/BG", Assert.Single(AudibleMusic));
    }

    /// <summary>
    /// Levels up to 6 are unlocked and 5 is stored. Button 3 opens its level; button 7 is out of
    /// reach, so the screen goes on to level 5.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("7", 5)]
    public void The_level_screen_opens_a_reached_level_or_else_goes_on_by_itself(string button, int level)
    {
        using var app = OpenLevelScreen();
        app.Tap(button);
        // The game was opened from the level screen and not by the player, so the player has to be
        // tied to the running app first.
        player.Join(app);
        player.WaitUntilReady();
        player.CheckLevel(level);
    }

    [Fact]
    public void Back_on_the_level_screen_wins_over_its_going_on()
    {
        using var app = OpenLevelScreen();
        app.Wait(2.2f);
        app.Tap("Back button");
        // The check runs at each step on the way to the grid, so even a brief visit to the game
        // scene would be caught.
        app.Stepped += () => Assert.NotEqual(Key, app.SceneName);
        app.WaitForScene(SceneNames.Grid);
    }

    /// <summary>
    /// This picks the game as a user would and stops at the level screen. The caller must dispose
    /// of the app it gets.
    /// </summary>
    private static TestApp OpenLevelScreen()
    {
        var app = TestApp.Start(new TestSetup { Preferences = { [Key] = 5, ["Unlocked_Levels"] = 6 } });
        app.PickGame(Key);
        app.WaitForScene(LevelScreen);
        return app;
    }

    /// <summary>
    /// The preferences must be set before the app starts, because the level to open is read from
    /// them. The app is returned once the level is ready, and the caller disposes of it.
    /// </summary>
    private TestApp Open(MemoryPreferences preferences)
    {
        var app = TestApp.Start(new TestSetup { Preferences = preferences });
        player.Open(app);
        player.WaitUntilReady();
        return app;
    }
}
