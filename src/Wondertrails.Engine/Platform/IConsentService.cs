namespace Wondertrails.Engine.Platform;

/// <summary>Asks a parent's consent to adverts. Each request answers with its error, or with null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    /// <summary>Whether the app must offer the privacy options; null while that is not known.</summary>
    bool? ArePrivacyOptionsRequired { get; }

    Task<string?> Update(bool underAgeOfConsent);

    Task<string?> ShowFormIfRequired();

    Task<string?> ShowPrivacyOptions();
}
