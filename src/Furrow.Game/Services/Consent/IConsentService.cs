namespace Furrow.Game.Services;

/// <summary>Asks for the player's consent and keeps the answer. A request ends in one of its two callbacks, or never.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void UpdateInformation(bool isUnderAge, Action done, Action<string> failed);

    void LoadForm(Action<IConsentForm> done, Action<string> failed);
}
