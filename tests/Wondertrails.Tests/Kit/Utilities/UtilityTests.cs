namespace Wondertrails.Tests.Kit.Utilities;

public sealed class UtilityTests : IDisposable
{
    private readonly TestApp app = TestApp.StartScene(_ => { });

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_shuffle_deals_every_order_about_equally_often()
    {
        var deals = Enumerable.Range(0, 6000).CountBy(_ => string.Concat(ArrayUtils.GetShuffledIndices(3))).ToList();

        Assert.Equal(6, deals.Count);
        Assert.All(deals, deal => Assert.InRange(deal.Value, 900, 1100));
    }

    [Fact]
    public void Picks_leave_out_repeats_and_the_omitted_and_are_null_when_nothing_is_left()
    {
        int[] numbers = [1, 1, 2, 3];

        Assert.Equal([1, 3], numbers.GetRandomElements(9, [2])!.Order());
        Assert.Equal(numbers, numbers.GetRandomElements(9)!.Order());
        Assert.Null(numbers.GetRandomElements(0));
        Assert.Null(numbers.GetRandomElements(1, numbers));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("aa", "aa")]
    [InlineData("on", "no")]
    public void A_word_is_scrambled_into_another_order_if_it_has_one(string word, string scrambled) =>
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(scrambled, word.Scramble()));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(-1, 10)]
    public void A_continuous_call_runs_once_more_than_its_count_or_for_ever(int times, int calls)
    {
        var made = 0;

        Camera.Main.InvokeContinuous(() => made++, delay: 1, times);
        app.Wait(10.5f);

        Assert.Equal(calls, made);
    }

    [Fact]
    public void A_sliding_panel_ignores_another_slide_until_it_has_arrived()
    {
        var panel = Director.ActiveScene.Add(new UIPanelTweener { OpenPos = new(4, 0), ClosePos = new(8, 0) });

        panel.OpenPanel(animate: true);
        app.Wait(0.5f);
        panel.ClosePanel(animate: true);
        Assert.True(panel.isOpen);
        Assert.Equal(6, panel.Position.X, 0.01f);

        app.Wait(0.5f);
        panel.ClosePanel(animate: true);
        app.Wait(1);
        Assert.Equal((false, 8), (panel.isOpen, panel.Position.X));
    }
}
