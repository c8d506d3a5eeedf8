using Wondertrails.Explore.Games;

namespace Wondertrails.Explore.Menu;

/// <summary>The list of explore games: a panel for each kind, and the place to which it was scrolled.</summary>
public sealed class ExploreHandler : Component
{
    private const float Margin = 44;

    public static ExploreHandler Instance { get; private set; } = null!;

    public required ScrollView scrollContainerRect { get; init; }

    public void OnGameClicked(Vector2 buttonPos)
    {
        SaveScrollPosition();
        TouchBlockHandler.Instance.BlockTouch(true);
        TransitionHandler.Instance.ExploreSceneExit(buttonPos);
    }

    public void ResetScrollPosition() => scrollContainerRect.Offset = ExploreData.SCROLL_POSITION;

    protected override void OnCreate()
    {
        Instance = this;
        var height = Margin;
        foreach (var kind in ExploreGames.All.GroupBy(variant => variant.Panel))
        {
            var panels = scrollContainerRect.Content;
            var panel = panels.Child($"MainPanel{panels.Children.Count + 1}", new Vector2(Screen.Width / 2, -height));
            height += PanelHandler.SetUp(panel, kind.Key, [.. kind]) + Margin;
        }

        scrollContainerRect.ContentSize = new Vector2(Screen.Width, height);
        ResetScrollPosition();
    }

    private void SaveScrollPosition() => ExploreData.SCROLL_POSITION = scrollContainerRect.Offset;
}
