using System.Text.Json;

namespace Wondertrails.Explore.Menu;

/// <summary>The list of explore games as it is packaged: its panels, from top to bottom.</summary>
internal sealed record ExplorePanel(PanelInfo[] allPanels)
{
    public static ExplorePanel Load() =>
        JsonSerializer.Deserialize(Content.Text("JSON/ExplorePanel.json"), ExplorePanelJson.Default.ExplorePanel)!;
}
