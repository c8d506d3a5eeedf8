namespace Wondertrails.Shell.App;

/// <summary>Creates the services that start with the splash screen and last until the app quits.</summary>
public static class RunLongServices
{
    public static void AddTo(Scene splash)
    {
        var services = splash.Child("Services");
        services.KeepAcrossLoads();
        services.Add(new RemoteConfigManager());
        services.Add(new PluginManager());
        services.Add(new GamingServicesInitializer());
        services.Add(new CloudSaveManager());
        services.Child("More apps feed").Add(new MoreappsHandler());

        var ads = services.Child("Ads").Add(new AdsHandler());
        ads.Object.Add(new MediationAdViewer { Ads = ads });
    }
}
