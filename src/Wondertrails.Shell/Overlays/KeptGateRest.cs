using System.Globalization;

namespace Wondertrails.Shell.Overlays;

/// <summary>
/// Keeps the gates' count in the preferences: the refusals in a row, the rests taken and when the rest on now ends,
/// by the calendar, so that a rest goes on through a restart. Values that make no sense start a fresh count.
/// </summary>
internal static class KeptGateRest
{
    private const string RefusalsKey = "gate_refusals_in_a_row";
    private const string RestsKey = "gate_rests_taken";
    private const string EndsKey = "gate_rest_ends";

    /// <summary>The end of a rest, in universal time, to the second.</summary>
    private const string EndFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";
    private const DateTimeStyles Universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>The count that an earlier run kept, on the game clock of this one.</summary>
    public static GateRest Read(double now)
    {
        if (!Preferences.Has(RefusalsKey) && !Preferences.Has(RestsKey) && !Preferences.Has(EndsKey))
        {
            return new GateRest();
        }

        var refusals = Preferences.GetInt(RefusalsKey, -1);
        var rests = Preferences.GetInt(RestsKey, -1);
        var end = Preferences.GetString(EndsKey);
        var hasEnd = DateTime.TryParseExact(end, EndFormat, CultureInfo.InvariantCulture, Universal, out var endsAt);
        if (refusals is < 0 or >= GateRest.RefusalsBeforeRest || rests < 0 || (Preferences.Has(EndsKey) && !hasEnd))
        {
            Log.Warning("The parental gate's count in the preferences makes no sense, so it starts afresh.");
            Array.ForEach([RefusalsKey, RestsKey, EndsKey], Preferences.Delete);
            return new GateRest();
        }

        var secondsLeft = hasEnd ? (endsAt - UniversalNow).TotalSeconds : 0;
        return new GateRest(refusals, rests, secondsLeft, now);
    }

    /// <summary>Stores the count as it is now, and hands it to the store at once, since a child may quit next.</summary>
    public static void Keep(GateRest rest, double now)
    {
        Preferences.SetInt(RefusalsKey, rest.RefusalsInARow);
        Preferences.SetInt(RestsKey, rest.RestsTaken);
        if (rest.IsResting(now))
        {
            var ends = UniversalNow.AddSeconds(Math.Ceiling(rest.SecondsLeft(now)));
            Preferences.SetString(EndsKey, ends.ToString(EndFormat, CultureInfo.InvariantCulture));
        }
        else
        {
            Preferences.Delete(EndsKey);
        }

        Preferences.Save();
    }

    private static DateTime UniversalNow => Clock.Calendar.ToUniversalTime();
}
