namespace Wondertrails.Desktop.Services;

/// <summary>Consent on a desktop: with no advert network there is nothing to consent to.</summary>
public sealed class NoConsentNeeded : IConsentService
{
    public bool CanRequestAds => true;

    public bool? ArePrivacyOptionsRequired => false;

    public Task<string?> Update(bool underAgeOfConsent) => Task.FromResult<string?>(null);

    public Task<string?> ShowFormIfRequired() => Task.FromResult<string?>(null);

    public Task<string?> ShowPrivacyOptions() => Task.FromResult<string?>("not required");
}
