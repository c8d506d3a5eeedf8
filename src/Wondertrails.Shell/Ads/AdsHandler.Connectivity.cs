namespace Wondertrails.Shell.Ads;

// Whether there is a network, and whether the internet is really behind it.
public sealed partial class AdsHandler
{
    private const float NoNetworkLogIntervalSeconds = 10;

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private static double _lastNoNetworkLogTime = double.NegativeInfinity;

    /// <summary>Whether there is a host to tell a real connection from a network that only says it has one.</summary>
    public static bool CanProbe => ProbeHost != "";

    private static string ProbeHost => Runtime.Platform.Setting("connectivityCheckHost").TrimEnd('/');

    public static bool IsNetworkReachable()
    {
        if (Runtime.Platform.Network.IsReachable)
        {
            return true;
        }

        // With no host to check against, being offline is the expected way to run and not worth a line.
        if (Clock.Now - _lastNoNetworkLogTime >= NoNetworkLogIntervalSeconds && ProbeHost != "")
        {
            _lastNoNetworkLogTime = Clock.Now;
            Log.Warning("No Internet Connection");
        }

        return false;
    }

    /// <summary>Asks the configured host for an empty page. Without a host, the network is taken at its word.</summary>
    public static Routine ProbeRealInternet(Action<bool> onComplete)
    {
        if (!Runtime.Platform.Network.IsReachable || ProbeHost == "")
        {
            onComplete(Runtime.Platform.Network.IsReachable);
            yield break;
        }

        bool? usable = null;
        var request = new WebRequest($"{ProbeHost}/generate_204") { Timeout = ProbeTimeout };
        Runtime.Platform.Web.Send(request).Then(reply => usable = reply.Succeeded || reply.Status is 200 or 204);
        yield return Wait.Until(() => usable is not null);
        onComplete(usable == true);
    }
}
