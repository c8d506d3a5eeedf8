namespace Wondertrails.Explore.Menu;

/// <summary>The list of explore games: a panel for each kind, and the place to which it was scrolled.</summary>
public sealed class ExploreHandler : Component
{
    private const float Margin = 44;

    /// <summary>The panels take these in turn. There is no blue, which would be lost in the sea.</summary>
    private static readonly Hue[] Hues =
        [Palette.Grape, Palette.Orange, Palette.Leaf, Palette.Rose, Palette.Sun, Palette.Coral];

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
        foreach (var (i, panelInfo) in ExplorePanel.Load().allPanels.Index())
        {
            var panel = scrollContainerRect.Content.Child($"MainPanel{i + 1}", new Vector2(Screen.Width / 2, -height));
            height += PanelHandler.SetUp(panel, panelInfo, Hues[i % Hues.Length]) + Margin;
        }

        scrollContainerRect.ContentSize = new Vector2(Screen.Width, height);
        ResetScrollPosition();
    }

    private void SaveScrollPosition() => ExploreData.SCROLL_POSITION = scrollContainerRect.Offset;
}
