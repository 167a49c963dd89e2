namespace Furrow.Game.Services;

/// <summary>The game backend. A request ends in one of its two callbacks, the second with an error report, or never.</summary>
public interface IBackend
{
    /// <summary>Logs in, and creates the account if there is none.</summary>
    void Login(string customId, Action<LoginResult> done, Action<string> failed);

    /// <summary>The values that all players share: the configuration under "CF" and its version under "VER".</summary>
    void GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<string> failed);

    void GetPlayerData(Action<IReadOnlyDictionary<string, string>> done, Action<string> failed);

    void SetPlayerData(string key, string value, Action done, Action<string> failed);

    void SetDisplayName(string name, Action<string> failed);

    void SetAvatarUrl(string url, Action<string> failed);

    /// <summary>The server's time, in UTC.</summary>
    void GetTime(Action<DateTime> done, Action<string> failed);
}
