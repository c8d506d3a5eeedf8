using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;

namespace Wondertrails.Tests.Explore.Menu;

public sealed class ExploreRoadTests
{
    /// <summary>Past the zoom and the deal, while the instruction speaks or the first move is being made.</summary>
    private const float MidRoundSeconds = 3;

    /// <summary>
    /// Every game on the list is opened by its button and left in mid-round, with a finger still on the screen, by
    /// the back key or the back button in turn; each time the list is back where it was.
    /// </summary>
    [Fact]
    public void Every_game_is_left_in_mid_round_by_the_back_key_and_the_back_button_and_the_list_keeps_its_place()
    {
        using var app = TestApp.Start();
        app.GoToExploreList();
        foreach (var (index, variant) in ExploreGames.All.Index())
        {
            app.PickExploreGame(ExploreGames.ListName(variant.TemplateName, variant.Name));
            var scrolled = app.Find<ScrollView>().Offset;
            app.WaitForExploreScene(ScenesHandler.GAME_SCENE);
            Assert.Equal(variant.Name, GameLoader.Instance.CURRENT_GAME);
            app.Wait(MidRoundSeconds);

            app.Press(Vector2.Zero);
            if (index % 2 == 0)
            {
                app.Press(Key.Escape);
            }
            else
            {
                app.Tap("Back button");
            }

            app.Release();
            app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
            app.Settle();
            Assert.False(TransitionHandler.Instance.inHomeScreen, variant.Name);
            Assert.Equal(scrolled, app.Find<ScrollView>().Offset);
        }
    }
}
