/*
 * Checks the figures of the copying and the mirroring dot game, and how strokes, hints and level
 * changes behave in them. Dots are numbered from 1 to 9 along the rows of a three by three grid,
 * so dot n stands at index n - 1. The first test reads the level texts and plays nothing; the
 * others draw through a player and read its progress, sounds and stored level.
 */
using Wondertrails.LevelGames.Drawing.Dots;
using Wondertrails.Playtest.Players.Drawing;

namespace Wondertrails.Tests.LevelGames.Drawing;

public class ConnectTheDotsTests
{
    private static readonly Vector2[] Places = Layout.Grid(3, 3, Vector2.One);

    [Theory]
    [InlineData("CTD", false)]
    [InlineData("CTD_Mirror", true)]
    public void Each_figure_is_new_and_one_stroke_that_skips_no_dot(string game, bool mustBeLopsided)
    {
        using var app = TestApp.StartScene(_ => { });
        var figures = Levels.Read(Content.Text($"Levels/{game}.json")).levels.Select(DotPair.Parse).ToList();

        // `LinesOf` puts the smaller dot first and sorts the lines, so a figure drawn backwards or
        // in another order counts as the same one.
        Assert.Equal(40, figures.Select(figure => string.Join(' ', LinesOf(figure))).Distinct().Count());
        Assert.All(figures, figure =>
        {
            // Each pair must begin at the dot where the pair before it ended, which makes the
            // figure a single stroke.
            Assert.Equal(figure.Skip(1).Select(pair => pair.First), figure.SkipLast(1).Select(pair => pair.Second));
            // A line such as 1-3 has its middle on dot 2 and would skip it.
            Assert.Empty(figure.Select(MiddleOf).Intersect(Places));
            Assert.Distinct(LinesOf(figure));
            // A figure is lopsided if at least one of its lines has no mirror image among the
            // others; a symmetrical one would look the same when mirrored.
            Assert.False(mustBeLopsided && figure.All(pair => figure.Any(other => Mirrors(pair, other))));
        });
    }

    [Fact]
    public void A_line_counts_once_in_either_direction_and_a_refused_dot_leaves_it_open()
    {
        var player = new CopyDotsPlayer();
        using var app = player.Start(level: 5); // 1-4, 4-7, 7-8, 8-9
        app.Wait(2);

        player.Draw(4, 5, 1);
        Assert.Equal((1, 1), (player.Progress, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong5)));

        player.Draw(1, 4);
        Assert.Equal(1, player.Progress);

        player.Draw(9, 8, 7, 4);
        Assert.Equal((1, 6), (player.Wins, Preferences.GetInt("CTD")));
    }

    [Theory]
    [InlineData(false, AudioManager.VoiceOver.copy_the_design, new[] { 4, 5, 6 })]
    [InlineData(true, AudioManager.VoiceOver.mirror_the_design, new[] { 1, 4, 5 })]
    public void Three_misses_bring_out_the_hint_which_a_child_can_follow_at_once(bool mirror, Enum voice, int[] figure)
    {
        DotsPlayer player = mirror ? new MirrorDotsPlayer() : new CopyDotsPlayer();
        using var app = player.Start(level: 1);
        var (help, dots) = (player.Game.Help, player.Game.answerCard.Dots);
        Assert.Equal((1, true), (app.TimesPlayed(voice), help.Tutorial.IsLive));

        for (var misses = 0; misses < 3; misses++)
        {
            // Checked before each miss, so the button must still be off after two of them.
            Assert.False(help.HintButton.IsLive);
            player.Draw(9);
        }

        app.WaitForSilence();
        app.Tap(help.HintButton);
        var finger = app.Find<TutorialFinger>();
        Assert.InRange(Vector2.Distance(dots[figure[0] - 1].Position, finger.Position), 0, 0.01f);
        app.Wait(1.55f);
        Assert.InRange(Vector2.Distance(dots[figure[^1] - 1].Position, finger.Position), 0, 0.01f);

        player.Draw(figure);
        // The voice has spoken twice, once at the start and once for the hint. Drawing straight
        // after the hint both wins and ends the tutorial.
        Assert.Equal((2, 1, false), (app.TimesPlayed(voice), player.Wins, help.IsTutorialOn));
    }

    [Theory]
    [InlineData(2, true, 3)]
    [InlineData(40, false, 1)]
    public void A_run_or_the_last_level_hands_over_to_the_next_game(int level, bool isRun, int stored)
    {
        var player = new CopyDotsPlayer();
        using var app = player.Start(level);
        var game = player.Game;
        AppDataHandler.IsALlGameOn = isRun;

        player.WinLevel();
        app.WaitUntil(() => game.IsDestroyed, "the hand-over");

        Assert.Equal(stored, Preferences.GetInt("CTD"));
        // Only the run leaves a place to resume above zero; the last level goes back to 1 without
        // one.
        Assert.Equal(isRun, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES) > 0);
    }

    private static IEnumerable<(int, int)> LinesOf(List<DotPair> figure) =>
        figure.Select(pair => (Math.Min(pair.First, pair.Second), Math.Max(pair.First, pair.Second))).Order();

    private static Vector2 MiddleOf(DotPair pair) => (Places[pair.First - 1] + Places[pair.Second - 1]) / 2;

    private static bool Mirrors(DotPair pair, DotPair other) => other.Joins(Across(pair.First), Across(pair.Second));

    /// <summary>
    /// Mirrors a dot within its row: 4 gives 4 + 2 - 0 = 6, 5 gives 7 - 2 = 5, and 6 gives 8 - 4 =
    /// 4.
    /// </summary>
    private static int Across(int dot) => dot + 2 - (dot - 1) % 3 * 2;
}
