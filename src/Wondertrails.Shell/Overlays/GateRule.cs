using System.Globalization;

namespace Wondertrails.Shell.Overlays;

/// <summary>
/// The one rule of every parental gate: which years of birth pass, and how long the gates rest after refusals. The
/// count is shared by all gates and kept in the preferences, so that quitting and starting again does not clear it.
/// </summary>
public static class GateRule
{
    public const int MinAge = 18;
    public const int MaxAge = 100;

    /// <summary>The line that is shown, and the same words spoken, while the gates rest.</summary>
    public const string RestingWords = "Let's have a little rest.";

    private static GateRest? rest;

    /// <summary>The count as the last run left it, read when a gate first asks for it.</summary>
    public static GateRest Rest => rest ??= KeptGateRest.Read(Clock.Now);

    public static bool IsResting => Rest.IsResting(Clock.Now);

    /// <summary>Whether an entry is the year of birth of an adult by this year's calendar.</summary>
    public static bool Accepts(string entry, int thisYear) =>
        int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var year)
        && thisYear - year is >= MinAge and <= MaxAge;

    /// <summary>Judges a whole entry, counts a refusal or clears the count, and says whether a parent may pass.</summary>
    public static bool Judge(string entry)
    {
        var granted = Accepts(entry, Clock.Calendar.Year);
        Log.Info(granted ? "Access granted!" : entry.All(char.IsAsciiDigit) ? "Access denied!" : "Unable to parse dob!");
        if (granted)
        {
            Rest.Passed();
        }
        else if (Rest.Refused(Clock.Now))
        {
            Log.Info($"The parental gate rests for {Rest.LastRestSeconds:0} s.");
        }

        KeptGateRest.Keep(Rest, Clock.Now);
        return granted;
    }

    /// <summary>What a resting gate says, with the time left in whole seconds.</summary>
    public static string RestingMessage() =>
        $"{RestingWords}\nTry again in {Math.Ceiling(Rest.SecondsLeft(Clock.Now)):0} s.";
}

/// <summary>How a gate shows that it rests: its keys pale, and a calm word, spoken too, takes the question's place.</summary>
/// <param name="question">The gate's question, which comes back when the rest is over.</param>
/// <param name="keys">Every key of the gate's keypad.</param>
public sealed class RestingLook(Label question, Button[] keys)
{
    private readonly string asked = question.Text;
    private bool isShown;

    /// <summary>Shows the rest, and says it, if the gates rest now.</summary>
    public void ShowIfResting()
    {
        if (GateRule.IsResting)
        {
            isShown = true;
            question.Text = GateRule.RestingMessage();
            Array.ForEach(keys, key => key.IsInteractable = false);
            AudioManager.Instance.PlayOneShot(AudioManager.VoiceOver.gate_rests);
        }
    }

    /// <summary>Counts the seconds down, and wakes the keys when the rest is over; the gate calls it every step.</summary>
    public void Step()
    {
        if (isShown && GateRule.IsResting)
        {
            question.Text = GateRule.RestingMessage();
        }
        else if (isShown)
        {
            isShown = false;
            question.Text = asked;
            Array.ForEach(keys, key => key.IsInteractable = true);
        }
    }
}

/// <summary>
/// After three refusals in a row the gates take no digits for a while: 30 s the first time and twice as long each
/// time after, up to 5 minutes. A year that passes starts the count again.
/// </summary>
public sealed class GateRest
{
    public const int RefusalsBeforeRest = 3;
    public const double FirstRestSeconds = 30;
    public const double LongestRestSeconds = 300;

    private int refusalsInARow;
    private int restsTaken;
    private double endsAt = double.NegativeInfinity;

    public GateRest()
    {
    }

    /// <summary>Takes up a count where an earlier run left it; a rest never lasts longer than the longest one.</summary>
    /// <param name="secondsLeft">What was left of the rest; more than the longest rest means a clock set back.</param>
    public GateRest(int refusalsInARow, int restsTaken, double secondsLeft, double now)
    {
        (this.refusalsInARow, this.restsTaken) = (refusalsInARow, restsTaken);
        if (secondsLeft > 0)
        {
            endsAt = now + Math.Min(secondsLeft, LongestRestSeconds);
        }
    }

    /// <summary>Refusals since the last rest or the last year that passed.</summary>
    public int RefusalsInARow => refusalsInARow;

    /// <summary>Rests since the last year that passed; the next one is twice as long as the last, within bounds.</summary>
    public int RestsTaken => restsTaken;

    /// <summary>The length of the latest rest.</summary>
    public double LastRestSeconds { get; private set; }

    public bool IsResting(double now) => now < endsAt;

    public double SecondsLeft(double now) => Math.Max(0, endsAt - now);

    /// <summary>Counts a refusal, and says whether it has started a rest.</summary>
    public bool Refused(double now)
    {
        if (++refusalsInARow < RefusalsBeforeRest)
        {
            return false;
        }

        refusalsInARow = 0;
        LastRestSeconds = Math.Min(FirstRestSeconds * Math.Pow(2, restsTaken), LongestRestSeconds);

        // Once the rests are as long as they get, the count of them stops growing.
        restsTaken += LastRestSeconds < LongestRestSeconds ? 1 : 0;
        endsAt = now + LastRestSeconds;
        return true;
    }

    public void Passed() => (refusalsInARow, restsTaken, endsAt) = (0, 0, double.NegativeInfinity);
}
