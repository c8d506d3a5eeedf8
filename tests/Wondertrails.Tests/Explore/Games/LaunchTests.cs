/*
 * Checks how games are launched and left, across the templates. It compares the list of variants
 * with the roster of players, plays daily activities from their button back to the day's scene,
 * and loads templates with an unknown variant name to hear which instruction is spoken. A last
 * test makes a running game run out of pictures and expects one logged error and a return to the
 * main scene.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Games.Matching.Shadows;
using Wondertrails.Playtest.Commands;
using Wondertrails.Playtest.Players.Explore;

namespace Wondertrails.Tests.Explore.Games;

public sealed class LaunchTests
{
    /// <summary>
    /// Except leaves the list names that no player carries, so a failure prints just the variants
    /// that still need one.
    /// </summary>
    [Fact]
    public void Every_variant_has_a_player() =>
        Assert.Empty(ExploreGames.All.Select(variant => ExploreGames.ListName(variant.TemplateName, variant.Name))
            .Except(Roster.Players.Select(each => each.Name)));

    [Theory]
    [InlineData("Sort", "Sorting_Vegetables")]
    [InlineData("Join", "HalfObjects_Food")]
    public void A_daily_activity_is_played_to_its_end_and_leads_back_to_the_day(string button, string variant)
    {
        using var app = TestApp.Start();
        var player = Roster.Players.Single(each => each.Name == variant);
        // The player joins an app that is already running, because the game is to be opened by
        // taps on the day's buttons and not by the player's own start.
        player.Join(app);
        app.GoToExploreHome();
        app.Tap("Today");
        app.WaitForExploreScene(ScenesHandler.DAILY_ACTIVITIES_SCENE);
        app.Tap(button);
        // The number of levels comes from the player, so the loop fits games of different lengths.
        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }

        // Shows that the tapped button led to the expected variant, since the player would
        // otherwise be matched to the wrong game.
        Assert.Equal(variant, GameLoader.Instance.CURRENT_GAME);
        app.WaitForScene(ScenesHandler.DAILY_ACTIVITIES_SCENE);
    }

    /// <summary>
    /// Each row gives a template and a fragment of a sound name that tells its first variant apart.
    /// For PictureComprehension the fragment is only the folder, so any instruction will do there.
    /// </summary>
    [Theory]
    [InlineData("FruitsVsVegetables", "vehicles")]
    [InlineData("ShadowMatching_DragDrop", "shadow")]
    [InlineData("HalfObjects", "halves")]
    [InlineData("AllObjectOnTarget", "where they belong")]
    [InlineData("GameHandler_B5_Vehicle", "correct vehicle")]
    [InlineData("foodSortingWithCharacter", "favourite color")]
    [InlineData("EatingWithCharacter", "correct food")]
    [InlineData("JigsawPuzzle", "complete the picture")]
    [InlineData("JigsawPuzzle_Farm_Flowers", "complete the picture")]
    [InlineData("pieceroo", "complete the picture")]
    [InlineData("pieceroo_Kitchen", "complete the picture")]
    [InlineData("GameHandler_LM", "same pictures")]
    [InlineData("B5_MIA_Handler", "same pictures")]
    [InlineData("B5_MUC_Handler", "same letters")]
    [InlineData("TractorPattern", "copy the pattern")]
    [InlineData("BeadNecklacePattern", "complete the pattern")]
    [InlineData("BeadPattern", "complete the pattern")]
    [InlineData("BeadPattern2", "complete the pattern")]
    [InlineData("CaterPillarPattern", "complete the pattern")]
    [InlineData("ColorByNumber", "color the picture")]
    [InlineData("CopyLeftToRightPictures", "copy the picture")]
    [InlineData("CompleteSequence", "complete the pattern")]
    [InlineData("YesNo_Questions", "yes or no")]
    [InlineData("PictureComprehension", "/Instructions/")]
    [InlineData("GameHandler_R9_R10", "which group has more")]
    [InlineData("GameHandler_SizeSeriation", "by their size")]
    [InlineData("CountingSeriation", "correct number")]
    [InlineData("GameHandler_CharacterSeriation", "missing alphabets")]
    [InlineData("EyeDirection", "where is he looking")]
    [InlineData("B20_Dino", "memorise")]
    [InlineData("C40", "what he asks for")]
    [InlineData("C46_Train_GameManager", "on the train")]
    [InlineData("SortingIsFun", "by their functions")]
    [InlineData("Gen_Sorting", "where they belong")]
    [InlineData("FlashCards", "next card")]
    public void An_unknown_variant_plays_the_first_of_its_template(string template, string wordOfInstruction)
    {
        using var app = TestApp.Start();
        app.GoToExploreHome();
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (template, "Unheard of");
        // The scene is loaded directly once ExploreData holds the template and a name that it does
        // not know, which forces the fallback.
        Director.Load(ScenesHandler.GAME_SCENE);

        // Hearing the instruction proves both that the game started and that it chose a variant
        // with a matching one. A template that failed to start would run into the wait's limit.
        app.WaitUntil(() => app.Sounds.Exists(sound => sound.Contains(wordOfInstruction)), "the instruction");
    }

    [Fact]
    public void A_game_that_runs_short_of_pictures_says_so_and_leaves()
    {
        var player = new ShadowMatchingPlayer("ShadowMatching_Birds");
        using var app = player.Start();
        app.AllowsErrors = true;
        // The category is replaced after the game has started, so the level already laid out can
        // still be won and the shortage shows afterwards.
        app.Find<ShadowMatching>().catarray[0] = "dragons";

        player.WinLevel();
        app.WaitForScene(ScenesHandler.MAIN_SCENE);

        // Exactly one error is allowed, and it has to name the category that lacks pictures.
        Assert.Contains("dragons", Assert.Single(app.Log.Errors));
        // Leaving early must not be celebrated as a finished game.
        Assert.Equal(0, player.TimesHeard("/Completion/"));
    }
}
