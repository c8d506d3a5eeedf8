/*
 * Types birth years into the parental gate and checks who gets through, what a refusal looks like
 * and what the gate ignores. The simulated app takes taps and key presses and steps time, while
 * Entry reads the slots as one string with a dash for an empty one. Where the gate is already
 * leaving, tests call OnButtonClicked directly. AssertOpen then tells which overlays are left.
 */
using static Wondertrails.Tests.Shell.Overlays.OverlayState;

namespace Wondertrails.Tests.Shell.Overlays;

public sealed class ParentalGateTests
{
    private static ParentalGateHandler Gate => ParentalGateHandler.Instance;

    private static string Entry => string.Concat(Gate.Slots.Select(slot => slot.Text));

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void Only_the_birth_year_of_an_adult_opens_the_settings(int age, bool passes)
    {
        using var app = TestApp.Start();
        app.GoToGate();

        // The age is the plain difference of calendar years: in 2026, 2008 gives 18 and passes,
        // while 2009 gives 17 and is refused.
        app.EnterDigits($"{Clock.Calendar.Year - age}");
        app.Wait(2);

        AssertOpen(passes ? Settings.Instance : Gate);
        Assert.Equal(passes ? 0 : 1, app.TimesPlayed(AudioManager.SFX.game5_6_10_12wronganswersound));
    }

    [Fact]
    public void A_refused_year_shakes_in_red_and_holds_the_gate_until_the_shake_ends()
    {
        using var app = TestApp.Start();
        app.GoToGate();
        var (rest, swing) = (Gate.Card.LocalPosition, 0f);
        // Keeps the farthest distance from the resting place, since the card is back there by the
        // time it is checked.
        app.Stepped += () => swing = MathF.Max(swing, Vector2.Distance(rest, Gate.Card.LocalPosition));

        // Four ones fill the slots and are refused; the other two and the tap on Close come during
        // the shake and must do nothing.
        app.EnterDigits("111111");
        app.Tap(ParentRoads.Reachable("Close"));
        Assert.Equal("1111", Entry);
        Assert.All(Gate.Slots, slot => Assert.Equal(Palette.Coral.Lip, slot.Color));
        app.Wait(0.6f);
        Assert.Equal("----", Entry);
        Assert.DoesNotContain(Gate.Slots, slot => slot.Color == Palette.Coral.Lip);
        Assert.InRange(swing, 5, 15);
        Assert.Equal(rest, Gate.Card.LocalPosition);

        app.PassGate();
        AssertOpen(Settings.Instance);
    }

    [Fact]
    public void The_erase_key_takes_back_the_last_digit_so_a_slip_costs_no_refusal()
    {
        using var app = TestApp.Start();
        app.GoToGate();

        app.EnterDigits("1");
        app.Tap("Erase");
        app.Tap("Erase");
        Assert.Equal("----", Entry);
        app.EnterDigits("197");
        app.Tap("Erase");
        Assert.Equal("19--", Entry);
        app.EnterDigits("88");
        app.Wait(2);

        AssertOpen(Settings.Instance);
        Assert.Equal(0, app.TimesPlayed(AudioManager.SFX.game5_6_10_12wronganswersound));
    }

    [Fact]
    public void Keys_pressed_after_the_year_is_accepted_do_not_open_the_settings_twice()
    {
        using var app = TestApp.Start();
        app.GoToGate();

        app.EnterDigits("1988");

        // The keys slide away too fast for the rig's tap, which would miss and prove nothing.
        Gate.OnButtonClicked(8);
        app.Wait(2);
        AssertOpen(Settings.Instance);

        // One close must empty the stack; settings opened twice would leave one behind.
        app.Choose("Close");
        AssertOpen();
    }

    [Fact]
    public void The_back_key_between_the_gate_and_the_settings_does_not_reach_the_screen_below()
    {
        using var app = TestApp.Start();
        app.GoToGate();

        app.EnterDigits("1988");
        // The settings are not up yet, so the gate must use up the key rather than let it set
        // exitActive.
        app.Press(Key.Escape);
        app.Wait(2);

        AssertOpen(Settings.Instance);
        Assert.False(GameAppSceneManager.instance.exitActive);
    }

    [Fact]
    public void A_gate_that_is_leaving_lets_nobody_through()
    {
        using var app = TestApp.Start();
        app.GoToGate();
        // The missing 8 comes only after the back key, when 1988 would otherwise pass.
        app.EnterDigits("198");

        app.Press(Key.Escape);
        Gate.OnButtonClicked(8);
        app.Wait(2);

        AssertOpen();
        Assert.False(GameAppSceneManager.instance.exitActive);
    }
}
