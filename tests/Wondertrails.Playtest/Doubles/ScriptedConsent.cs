/*
 * Answers consent calls with finished tasks and logs each form by name, in order. UpdateError
 * drives two answers together: while it is set, Update returns it and CanRequestAds is false.
 * Showing a form reports no error.
 */
namespace Wondertrails.Playtest.Doubles;

/// <summary>A consent service that counts the forms it is asked to show.</summary>
public sealed class ScriptedConsent : IConsentService
{
    public string? UpdateError { get; set; }

    public bool CanRequestAds => UpdateError is null;

    public bool? ArePrivacyOptionsRequired { get; set; }

    public List<string> FormsShown { get; } = [];

    public Task<string?> Update(bool underAgeOfConsent) => Task.FromResult(UpdateError);

    public Task<string?> ShowFormIfRequired() => Show("consent");

    public Task<string?> ShowPrivacyOptions() => Show("privacy options");

    private Task<string?> Show(string form)
    {
        FormsShown.Add(form);
        return Task.FromResult<string?>(null);
    }
}
