/*
 * Asks for consent, shows the form if one is required, and then starts one of two advert sources,
 * the mediation or the advert network. The update and the form both end in TryInitializeAdsSdk,
 * with or without an error, so it can run twice for one request; _adNetworkInitStarted lets the
 * first run start the network and turns the second away. The network counts as started once its
 * callback sets IsInitialized, which its viewers wait for. Until then RetryAdNetworkInitWhenOnline
 * repeats the whole request.
 */
namespace Wondertrails.Shell.Ads;

// From the parent's consent to a started source of adverts.
public sealed partial class AdsHandler
{
    private const float InitRetrySeconds = 15;

    /// <summary>
    /// Says that an attempt was made, not that it succeeded; the retry routine clears it before the
    /// next one.
    /// </summary>
    private bool _adNetworkInitStarted;

    /// <summary>The advert network has reported that it has started.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The mediation has been started.</summary>
    public bool mediationAds { get; private set; }

    private static IConsentService Consent => Runtime.Platform.Consent;

    private void ConsentStart()
    {
        Consent.Update(underAgeOfConsent: false).Then(OnConsentInfoUpdated);
        Log.Info("Consent request   ----- Request-----");
    }

    private void OnConsentInfoUpdated(string? consentError)
    {
        if (consentError is null)
        {
            Consent.ShowFormIfRequired().Then(OnConsentFormDismissed);
        }
        else
        {
            Log.Warning(consentError);
        }

        TryInitializeAdsSdk();
    }

    private void OnConsentFormDismissed(string? formError)
    {
        if (formError is null)
        {
            Director.Find<PrivacyOptionsButton>()?.Refresh();
        }
        else
        {
            Log.Warning(formError);
        }

        TryInitializeAdsSdk();
    }

    private void TryInitializeAdsSdk()
    {
        if (IsInitialized || _adNetworkInitStarted)
        {
            return;
        }

        // The route is read at this moment. This branch leaves IsInitialized false, so whatever
        // waits for the advert network goes on waiting.
        if (_isCountryRussia)
        {
            Log.Info("===========Country Russia===========");
            Mediation.InitializeMediation();
            mediationAds = true;
            return;
        }

        if (!Consent.CanRequestAds)
        {
            Log.Info("Consent not fully resolved — initializing the ad network for offline recovery.");
        }

        Log.Info("===========other countries===========");
        InitializeAdNetwork();
    }

    private void InitializeAdNetwork()
    {
        _adNetworkInitStarted = true;
        Runtime.Platform.AdNetwork.Start(isChildDirected).Then(OnAdNetworkStarted);
    }

    private void OnAdNetworkStarted(IReadOnlyDictionary<string, bool> adapters)
    {
        Log.Info($"Ad network Initialization Complete. Status: {adapters.Count} adapters");
        foreach (var (name, isReady) in adapters)
        {
            Log.Info($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
        }

        // Set even when adapters are not ready, since their state is only logged.
        IsInitialized = true;
    }

    private Routine RetryAdNetworkInitWhenOnline()
    {
        while (true)
        {
            // The attempt that is under way gets its time first, or every launch would ask for consent twice.
            yield return Wait.Seconds(InitRetrySeconds);
            // Either condition ends the wait, so the flag is checked again below to tell a
            // finished start from a returning network.
            yield return Wait.Until(() => IsInitialized || IsNetworkReachable());
            if (IsInitialized)
            {
                yield break;
            }

            Log.Info("Network reachable — retrying ad network consent/init...");
            // Without this reset TryInitializeAdsSdk would return at its guard, and the new
            // request would start nothing.
            _adNetworkInitStarted = false;
            ConsentStart();
        }
    }
}
