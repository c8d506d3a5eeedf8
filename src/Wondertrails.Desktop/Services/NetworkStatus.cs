using System.Net.NetworkInformation;

namespace Wondertrails.Desktop.Services;

/// <summary>Answers from the last look at the machine's network adapters, and looks again now and then.</summary>
public sealed class NetworkStatus : INetworkStatus
{
    private const int FreshMilliseconds = 5000;

    private long staleAt;

    public bool IsReachable
    {
        get
        {
            if (Environment.TickCount64 >= staleAt)
            {
                staleAt = Environment.TickCount64 + FreshMilliseconds;
                field = Look();
            }

            return field;
        }
    }

    private static bool Look()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
