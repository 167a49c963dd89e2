using System.Security.Cryptography;
using System.Text;

namespace Furrow.Desktop.Services;

/// <summary>The backend, on this machine: each account is a folder below <c>backend/players/</c> of the data folder.</summary>
public sealed class LocalBackend(IFileStore files, IContentFiles content, IClock clock, ILog log, Mailbox mailbox) : IBackend
{
    private const string Profile = "profile.json";
    private const string PlayerData = "data.json";

    private string? _playerId;

    public void Login(string customId, Action<LoginResult> done, Action<string> failed) => Answer(done, failed, () =>
    {
        _playerId = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(customId)), 0, 8);
        var isKnown = Read(Profile).Count > 0;
        Set(Profile, "PlayerId", _playerId);
        return new LoginResult(_playerId, HasProfile: isKnown);
    });

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<string> failed) =>
        Answer(done, failed, () => TitleData.From(content.ReadText("balance.json"), clock.Now));

    public void GetPlayerData(Action<IReadOnlyDictionary<string, string>> done, Action<string> failed) =>
        Answer(done, failed, () => Read(PlayerData));

    public void SetPlayerData(string key, string value, Action done, Action<string> failed) =>
        Answer(_ => done(), failed, () => Set(PlayerData, key, value));

    public void SetDisplayName(string name, Action<string> failed) => Answer(null, failed, () => Set(Profile, "DisplayName", name));

    public void SetAvatarUrl(string url, Action<string> failed) => Answer(null, failed, () => Set(Profile, "AvatarUrl", url));

    /// <summary>The time is read as it is delivered: the game compares it with the device's at that moment.</summary>
    public void GetTime(Action<DateTime> done, Action<string> failed) => mailbox.Post(() => done(clock.UtcNow));

    /// <summary>The work is done at once, so that a save made while quitting is complete; only the answer comes later.</summary>
    private void Answer<T>(Action<T>? done, Action<string> failed, Func<T> work)
    {
        try
        {
            var result = work();
            mailbox.Post(() => done?.Invoke(result));
        }
        catch (IOException error)
        {
            mailbox.Post(() => failed(error.Message));
        }
    }

    private string PathOf(string document) => $"backend/players/{_playerId ?? throw new IOException("No player is logged in.")}/{document}";

    private Dictionary<string, string> Read(string document)
    {
        var path = PathOf(document);
        try
        {
            var values = Stored(path) is { } bytes ? Json.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(bytes)) : [];
            return values.ContainsValue(null!) ? throw new InvalidDataException("A value is missing.") : values;
        }
        catch (InvalidDataException)
        {
            log.Error($"{path} is damaged and was kept as {files.SetAside(path)}.");
            return [];
        }
    }

    /// <summary>Null when there is nothing at all; something else in the way, such as a folder, is a failure.</summary>
    private byte[]? Stored(string path)
    {
        try
        {
            return files.Read(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <returns>Whether the value was a new one.</returns>
    private bool Set(string document, string key, string value)
    {
        var values = Read(document);
        if (values.GetValueOrDefault(key) == value)
            return false;

        values[key] = value;
        files.Write(PathOf(document), Encoding.UTF8.GetBytes(Json.Indented(values)));
        return true;
    }
}
