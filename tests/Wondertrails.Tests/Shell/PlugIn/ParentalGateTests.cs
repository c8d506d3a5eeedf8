/*
 * Types years of birth into the parental gate and follows the checking, the colours and the answer
 * handed to the callback. A full entry of four digits is held for one pause, then shown as
 * accepted or refused; an accepted one reports true after a further pause, while a refused one is
 * cleared for another try. Type is how the tests press keys, and it needs an open gate.
 */
using Wondertrails.Shell.PlugIn.Parentalgate;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class ParentalGateTests
{
    /// <summary>
    /// Collects the gate's answers in order, so a test can see that one came once or not at all.
    /// xUnit creates a new instance for each test, so it starts empty.
    /// </summary>
    private readonly List<bool> told = [];

    [Fact]
    public void An_adults_year_shows_green_for_a_moment_then_lets_the_parent_through_and_takes_the_shade_away()
    {
        using var app = TestApp.Start();
        app.WaitForScene(SceneNames.Landing);
        var gate = GateTemplate.Open(told.Add);

        // The fifth digit must be ignored: with the clock in 2025 the keys are 19959 and the text
        // stays 1995.
        Type(app, $"{Clock.Calendar.Year - 30}9");
        Assert.Equal($"{Clock.Calendar.Year - 30}", gate.answerText.Text);
        Assert.True(gate.IsChecking);

        app.Wait(ParentalGate.Pause + 0.1f);
        // After the first pause the text is green but nothing has been told; the callback comes
        // with the second.
        Assert.Equal((ParentalGate.Accepted, 0), (gate.answerText.Color, told.Count));
        app.Wait(ParentalGate.Pause);

        Assert.Equal([true], told);
        Assert.Null(Director.FindNamed("Plug-in gate"));
    }

    [Fact]
    public void A_childs_year_shakes_in_red_ignores_keys_and_clears_and_leaving_says_no_once()
    {
        using var app = TestApp.Start();
        app.WaitForScene(SceneNames.Landing);
        var gate = GateTemplate.Open(told.Add);
        var ink = gate.answerText.Color;
        var rest = gate.answerText.Object.LocalPosition;

        Type(app, $"{Clock.Calendar.Year - 5}");
        app.Wait(ParentalGate.Pause + 0.1f);
        Assert.Equal(ParentalGate.Refused, gate.answerText.Color);
        Assert.NotEqual(rest, gate.answerText.Object.LocalPosition);
        Type(app, "1");
        // The extra key is dropped while the refused year is still showing, so the length stays at
        // four.
        Assert.Equal(4, gate.answerText.Text.Length);

        app.Wait(1);
        Assert.Equal((ink, "", rest), (gate.answerText.Color, gate.answerText.Text, gate.answerText.Object.LocalPosition));
        Type(app, "abcd");
        app.Wait(2);
        Assert.Equal("", gate.answerText.Text);
        // A refused year is no answer; only leaving the gate reports false.
        Assert.Empty(told);

        gate.Exit();
        app.Step();
        Assert.Equal([false], told);
        Assert.Null(Director.FindNamed("Plug-in gate"));
    }

    [Fact]
    public void The_erase_key_takes_back_a_digit_but_not_one_that_is_being_checked()
    {
        using var app = TestApp.Start();
        app.WaitForScene(SceneNames.Landing);
        var gate = GateTemplate.Open(told.Add);

        Type(app, "197");
        app.Tap("Erase");
        app.Tap("Erase");
        Assert.Equal("1", gate.answerText.Text);
        // The 1 left by the two erasures serves as the year's first digit, so only the other three
        // are typed. This needs a year that begins with 1.
        Type(app, $"{Clock.Calendar.Year - 30}"[1..]);
        app.Tap("Erase");
        // The fourth digit has started the check, and from then on the erase key changes nothing.
        Assert.Equal($"{Clock.Calendar.Year - 30}", gate.answerText.Text);

        app.Wait(2 * ParentalGate.Pause + 0.1f);
        Assert.Equal([true], told);
    }

    /// <summary>Keys are named after their digits; a non-digit comes only from elsewhere, and is refused.</summary>
    private static void Type(TestApp app, string digits)
    {
        foreach (var digit in digits)
        {
            if (char.IsDigit(digit))
            {
                app.Tap(Director.FindAll<PGButton>().First(key => key.Object.Name == $"{digit}").Object);
            }
            else
            {
                // No key bears such a character, so it is passed straight to the gate.
                Director.Find<ParentalGate>()!.ButtonPressed($"{digit}");
            }
        }

        app.Wait(0.05f);
    }
}
