/*
 * Checks how refused years at the parental gate lead to rests of the keys, from the bare
 * arithmetic up to two gates on screen. GateRest is first driven alone with times handed in, then
 * through GateRule, whose count both gates share and which outlives a run in the preferences of a
 * TestSetup. Tests with an app refuse years through Refuse, which waits a simulated second after
 * each, so the seconds they expect are one short of the full rest.
 */
using Wondertrails.Shell.PlugIn.Parentalgate;
using static Wondertrails.Tests.Shell.Overlays.OverlayState;

namespace Wondertrails.Tests.Shell.Overlays;

public sealed class GateRestTests
{
    /// <summary>
    /// Refused for its age: whoever was born in 2020 is under 18 until 2038.
    /// </summary>
    private const string ChildsYear = "2020";

    private static ParentalGateHandler Gate => ParentalGateHandler.Instance;

    [Fact]
    public void Each_rest_is_twice_the_one_before_up_to_five_minutes_and_a_passed_year_starts_again()
    {
        var rest = new GateRest();
        var lengths = new List<double>();
        // Time stands at 0, so refusals go on counting during a rest. Each third one starts a
        // rest, so 21 give seven: 30 doubles to 60, 120 and 240, and the 480 that would follow is
        // cut to 300.
        for (var refusal = 0; refusal < 21; refusal++)
        {
            if (rest.Refused(0))
            {
                lengths.Add(rest.LastRestSeconds);
            }
        }

        Assert.Equal([30, 60, 120, 240, 300, 300, 300], lengths);
        rest.Passed();
        Assert.False(rest.IsResting(0));
        // The second call runs only because the first returned false, so this makes two refusals
        // and the next line the third.
        Assert.False(rest.Refused(0) || rest.Refused(0));
        Assert.True(rest.Refused(0));
        Assert.Equal(30, rest.LastRestSeconds);
    }

    /// <summary>A toddler who types four digits the moment the gate takes them, on the simulated clock.</summary>
    [Fact]
    public void Random_years_typed_as_fast_as_the_gate_takes_them_need_more_than_an_hour_on_average()
    {
        const int Toddlers = 400;
        const int ThisYear = 2026;
        var random = new Random(7);
        var (passed, seconds) = (0, 0.0);
        for (var toddler = 0; toddler < Toddlers; toddler++)
        {
            var (rest, now) = (new GateRest(), 0.0);
            // Ages 18 to 100 give 83 years out of 10,000, so about 120 tries are needed on
            // average. That is some 40 rests, most of them at the limit of 300 s, which lies far
            // above the hour asked for below.
            while (!GateRule.Accepts($"{random.Next(10_000):0000}", ThisYear))
            {
                // A refused year shakes for a moment before the keys answer again.
                now += ParentalGate.Pause;
                rest.Refused(now);
                now += rest.SecondsLeft(now);
            }

            (passed, seconds) = (passed + 1, seconds + now);
        }

        Assert.Equal(Toddlers, passed);
        Assert.InRange(seconds / Toddlers, 3600, double.MaxValue);
    }

    [Fact]
    public void Three_refusals_rest_the_keys_with_a_calm_word_then_a_parent_passes_and_the_count_starts_again()
    {
        using var app = TestApp.Start();
        app.GoToGate();
        var question = Gate.Question.Text;

        Refuse(app, times: 3);
        Assert.StartsWith(GateRule.RestingWords, Gate.Question.Text);
        Assert.Contains("in 29 s", Gate.Question.Text);
        Assert.All(Gate.Keys, key => Assert.False(key.IsInteractable));
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.gate_rests));

        // Digits typed during the rest must leave the slots empty and must not lengthen it: 29 s
        // less 20 leaves 9.
        app.EnterDigits("1988");
        Assert.Equal("----", string.Concat(Gate.Slots.Select(slot => slot.Text)));
        app.Wait(20);
        Assert.Contains("in 9 s", Gate.Question.Text);

        // Closed and opened again, the gate still rests, and says so.
        app.Choose("Close");
        app.Wait(1);
        app.Choose("Settings");
        Assert.StartsWith(GateRule.RestingWords, Gate.Question.Text);
        Assert.Equal(2, app.TimesPlayed(AudioManager.VoiceOver.gate_rests));

        app.Wait(10);
        Assert.Equal(question, Gate.Question.Text);
        Assert.All(Gate.Keys, key => Assert.True(key.IsInteractable));
        app.PassGate();
        AssertOpen(Settings.Instance);

        app.Choose("Close");
        app.Wait(1);
        app.Choose("Settings");
        // Had the pass not cleared the count of rests, this one would last 60 s and show 59.
        Refuse(app, times: 3);
        Assert.Contains("in 29 s", Gate.Question.Text);
    }

    [Fact]
    public void A_rest_goes_on_through_a_restart_and_the_next_one_is_twice_as_long()
    {
        // One setup serves all the runs, so the stored count and the device's clock carry over
        // from each to the next.
        var setup = new TestSetup();
        using (var app = TestApp.Start(setup))
        {
            app.GoToGate();
            Refuse(app, times: 3);
            Assert.True(GateRule.IsResting);
        }

        // The child quits, and starts the app again ten seconds later by the calendar.
        setup.Device.Now += TimeSpan.FromSeconds(10);
        using (var app = TestApp.Start(setup))
        {
            app.GoToGate();
            Assert.StartsWith(GateRule.RestingWords, Gate.Question.Text);
            Assert.Contains("in 19 s", Gate.Question.Text);
            Assert.All(Gate.Keys, key => Assert.False(key.IsInteractable));

            app.WaitUntil(() => !GateRule.IsResting, "the rest's end", 20);
            Refuse(app, times: 2);
        }

        // Two refusals in one run and one in the next make three in a row.
        using (var app = TestApp.Start(setup))
        {
            app.GoToGate();
            Refuse(app, times: 1);
            Assert.Equal(60, GateRule.Rest.LastRestSeconds);
            Assert.Contains("in 59 s", Gate.Question.Text);
        }

        using (var app = TestApp.Start(setup))
        {
            // Getting to the settings takes a pass, which must be kept too: the next run needs
            // three refusals again and rests for 30 s, not 120.
            app.GoToSettings();
            AssertOpen(Settings.Instance);
        }

        using (var app = TestApp.Start(setup))
        {
            app.GoToGate();
            Refuse(app, times: 3);
            Assert.Equal(30, GateRule.Rest.LastRestSeconds);
        }
    }

    /// <summary>
    /// What the last run kept, and how the gates take it up: the seconds left of a rest, how many refusals then bring
    /// the next rest, and how long that one is. The end of a rest is given in seconds from now, or as stored text.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 0, 3, 30, false)]
    [InlineData(2, 1, null, 0, 1, 60, false)]
    [InlineData(0, 1, 20, 20, 3, 60, false)]
    [InlineData(0, 1, -60, 0, 3, 60, false)]
    [InlineData(0, 2, 3 * 3600, GateRest.LongestRestSeconds, 3, 120, false)] // the clock was set back
    [InlineData(1, int.MaxValue, null, 0, 2, GateRest.LongestRestSeconds, false)]
    [InlineData("2", 0, null, 0, 3, 30, true)]
    [InlineData(3, 0, null, 0, 3, 30, true)]
    [InlineData(0, -1, null, 0, 3, 30, true)]
    [InlineData(1.5f, 4, null, 0, 3, 30, true)]
    [InlineData(0, 1, "soon", 0, 3, 30, true)]
    [InlineData(0, 1, 7.5f, 0, 3, 30, true)]
    public void A_kept_count_is_taken_up_within_bounds_and_one_that_makes_no_sense_starts_afresh(
        object? refusals, object? rests, object? ends, double secondsLeft, int refusalsToRest, double nextRest,
        bool warns)
    {
        // A row such as 2, 1, null means two refusals and one rest kept: one more refusal rests
        // the keys, for 30 × 2 = 60 s. Three kept refusals make no sense, as the third would have
        // begun a rest. That, a value of the wrong type or one below zero drops all that was kept,
        // with one warning.
        var setup = new TestSetup();
        var kept = new (string Key, object? Value)[]
        {
            ("gate_refusals_in_a_row", refusals),
            ("gate_rests_taken", rests),
            ("gate_rest_ends", ends is int offset
                ? setup.Device.Now.ToUniversalTime().AddSeconds(offset).ToString("yyyy-MM-dd'T'HH:mm:ss'Z'")
                : ends),
        };
        foreach (var (key, value) in kept.Where(pair => pair.Value is not null))
        {
            setup.Preferences[key] = value!;
        }

        using var app = TestApp.StartScene(_ => { }, setup);
        Assert.Equal(secondsLeft, GateRule.Rest.SecondsLeft(Clock.Now), precision: 3);
        Assert.Equal(warns ? 1 : 0, app.Log.Warnings.Count(line => line.Contains("parental gate")));

        // Waits out a rest taken up from the last run, so that the years judged below count as
        // fresh refusals.
        app.Wait((float)secondsLeft + 1);
        // Starts at one because the refusal that brings the rest ends the loop before it is
        // counted.
        var tries = 1;
        while (GateRule.Judge(ChildsYear) is false && !GateRule.IsResting)
        {
            tries++;
        }

        Assert.Equal((refusalsToRest, nextRest), (tries, GateRule.Rest.LastRestSeconds));
    }

    [Fact]
    public void A_year_tapped_again_while_it_shakes_counts_as_one_refusal()
    {
        using var app = TestApp.Start();
        app.GoToGate();

        // The four ones fall into the shake of the first year and are dropped; if they counted,
        // the next year would already start the rest.
        app.EnterDigits(ChildsYear + "1111");
        app.Wait(1);
        Refuse(app, times: 1);

        Assert.False(GateRule.IsResting);
        Refuse(app, times: 1);
        Assert.True(GateRule.IsResting);
    }

    [Fact]
    public void Both_gates_keep_one_count_and_rest_together()
    {
        using var app = TestApp.Start();
        app.GoToGate();
        Refuse(app, times: 2);
        app.Choose("Close");
        app.Wait(1);

        var told = new List<bool>();
        var plugIn = GateTemplate.Open(told.Add);
        app.Step();
        foreach (var digit in ChildsYear)
        {
            app.Tap(Director.FindAll<PGButton>().First(key => key.Object.Name == $"{digit}").Object);
        }

        app.Wait(2);
        Assert.StartsWith(GateRule.RestingWords, plugIn.message.Text);
        Assert.All(plugIn.keys, key => Assert.False(key.IsInteractable));
        // Calls the handler past the disabled key, as the rest must hold there too.
        plugIn.ButtonPressed("1");
        Assert.Equal("", plugIn.answerText.Text);

        plugIn.Exit();
        app.Step();
        app.Choose("Settings");
        Assert.StartsWith(GateRule.RestingWords, Gate.Question.Text);
        // The caller hears one false over the whole visit, not one for the refused year and
        // another for leaving.
        Assert.Equal([false], told);
    }

    private static void Refuse(TestApp app, int times)
    {
        for (var time = 0; time < times; time++)
        {
            app.EnterDigits(ChildsYear);
            // Outlasts the shake, during which the keys take no digits, so that the next year is
            // typed in full.
            app.Wait(1);
        }
    }
}
