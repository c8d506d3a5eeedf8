/*
 * Runs games in pretended windows of several shapes and checks the board's spread, the pieces'
 * places and their size. The pretended window is set before the app starts, because the board is
 * laid out at the start, and is undone after the app is disposed. Games are found by name in the
 * roster and played level by level, waiting for the input to open before pieces are measured.
 */
using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Host;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Explore.Games;

/// <summary>A game in a window taller than 16:9 spreads its board over the whole height, and is won as before.</summary>
public sealed class TallWindowTests
{
    public static TheoryData<string> Games =>
        ["Sorting_Animals", "Train_Sorting", "AllVehicleOnRoad", "HalfObjects_Food", "foodSortingWithCharacter",
            "Match_Similar", "TractorPattern", "R9", "Sequence_School", "GameHandler_SizeSeriation"];

    /// <summary>
    /// The spread is 16:9 divided by the window's own ratio, held between 1 and 4/3. 1024 by 768
    /// gives 1.78 / 1.33 = 1.33; 1280 by 1024 would give 1.42 and is capped; 2560 by 1080 would
    /// give 0.75 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(1024, 768, 4f / 3)]
    [InlineData(1280, 1024, 4f / 3)]
    public void The_stage_spreads_by_as_much_as_the_window_is_taller_up_to_4_to_3(int width, int height, float spread)
    {
        using var window = TestApp.PretendWindow(width, height);
        using var app = TestApp.StartScene(scene => Camera.AddTo(scene, ExploreStage.HalfHeight));

        Assert.Equal(spread, Band.Spread, 3);
        Assert.Equal(Band.Y(-ExploreStage.HalfHeight), -ExploreStage.HalfHeight * spread, 3);
        Assert.Equal(0, Band.Y(0));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_in_a_4_to_3_window_keeps_its_pieces_in_sight_and_is_won(string variant)
    {
        using var window = TestApp.PretendWindow(1024, 768);
        var player = Roster.Players.Single(each => each.Name == variant);
        using var app = player.Start();
        for (var level = 1; level <= player.Levels; level++)
        {
            player.WaitUntilReady();
            app.Wait(1);
            Assert.All(Director.FindAll<Piece>().Where(each => each.TakesTouches), each => Assert.True(
                Screen.Shown.Contains(((Spot)each).OnScreen), $"{each.Object.Name} lies off the window"));
            // Winning is skipped when this level already counts as won, or the player would go on
            // into the next one.
            if (player.Wins < level)
            {
                player.WinLevel();
            }

            // Without this wait the next pass could find the input still open and measure the
            // finished level again.
            app.WaitUntil(() => !player.IsInGame || !player.IsReady, "the input to close after the win");
        }

        Assert.Equal(player.Levels, player.Wins);
    }

    /// <summary>The board was laid out when the game began; the rounds after the window is made taller keep to it.</summary>
    [Fact]
    public void A_window_made_taller_during_a_game_keeps_the_later_rounds_on_the_board()
    {
        using var window = TestApp.PretendWindow(2560, 1080);
        var player = Roster.Players.Single(each => each.Name == "HalfObjects_Food");
        using var app = player.Start();
        player.WaitUntilReady();
        player.WinLevel();
        app.WaitUntil(() => !player.IsReady, "the input to close after the win");
        // Reshaped only once the input has closed, so that the change falls between two rounds.
        // 1200 by 900 is 4:3.
        Screen.Reshape(1200, 900);

        player.WaitUntilReady();
        app.Wait(1);
        // The tallest sprite under the card line is taken as the board; only its top and bottom
        // bound the pieces below.
        var board = Director.FindNamed("Card line")!.FindAllInChildren<SpriteRenderer>().MaxBy(each => each.Bounds.Height)!;
        Assert.All(Director.FindAll<Piece>().Where(each => each.Object.IsActiveInScene), each => Assert.True(
            board.Bounds.Min.Y <= each.Bounds.Min.Y && each.Bounds.Max.Y <= board.Bounds.Max.Y,
            $"{each.Object.Name} reaches {each.Bounds} beyond the board's {board.Bounds}"));
    }

    [Theory]
    [InlineData("HalfObjects_Food")]
    [InlineData("Jigsaw_Farm")]
    [InlineData("Pieceroo_City")]
    [InlineData("GameHandler_SizeSeriation")]
    public void In_a_4_to_3_window_the_pictures_grow_into_the_height(string variant)
    {
        // The window's height allows growth of up to a third, and more than a tenth is asked for.
        // Each call disposes its app and window before the next one starts.
        Assert.True(LargestPicture(variant, 1024, 768) > 1.1f * LargestPicture(variant, 1280, 720), variant);
    }

    private static float LargestPicture(string variant, int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var player = Roster.Players.Single(each => each.Name == variant);
        using var app = player.Start();
        player.WaitUntilReady();
        app.Wait(1);
        return Director.FindAll<Piece>().Where(each => each.Object.IsActiveInScene && each.Sprite is not null)
            .Max(each => each.Bounds.Height);
    }
}
