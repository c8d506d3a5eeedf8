/*
 * Checks that Shuffle favours no order and that a UIPanelTweener refuses a second slide while the
 * first is running. The app with its empty scene is a field, so each test gets a new one, and
 * Dispose ends it.
 */
namespace Wondertrails.Tests.Kit.Utilities;

public sealed class UtilityTests : IDisposable
{
    private readonly TestApp app = TestApp.StartScene(_ => { });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_shuffle_deals_every_order_about_equally_often()
    {
        // Three cards have 3! = 6 orders, so 6000 deals give about 1000 each. The standard
        // deviation is about 29, which makes the margin of 100 wide enough for a fair shuffle.
        var deals = Enumerable.Range(0, 6000).CountBy(_ => string.Concat(Dealt(3))).ToList();

        Assert.Equal(6, deals.Count);
        Assert.All(deals, deal => Assert.InRange(deal.Value, 900, 1100));
    }

    [Fact]
    public void A_sliding_panel_ignores_another_slide_until_it_has_arrived()
    {
        var panel = Director.ActiveScene.Add(new UIPanelTweener { OpenPos = new(4, 0), ClosePos = new(8, 0) });

        panel.OpenPanel(animate: true);
        app.Wait(0.5f);
        panel.ClosePanel(animate: true);
        Assert.True(panel.isOpen);
        // Half a second in, the panel is midway between 8 and 4, at 6. It already counts as open,
        // and the refused call to close leaves that as it is.
        Assert.Equal(6, panel.Position.X, 0.01f);

        app.Wait(0.5f);
        panel.ClosePanel(animate: true);
        app.Wait(1);
        Assert.Equal((false, 8), (panel.isOpen, panel.Position.X));
    }

    private static int[] Dealt(int count)
    {
        int[] cards = [.. Enumerable.Range(0, count)];
        cards.Shuffle();
        return cards;
    }
}
