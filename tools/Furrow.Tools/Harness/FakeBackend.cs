/*
 * Answers the game's backend calls from dictionaries in memory. Every request goes through Serve,
 * which counts it, settles its mood and leaves the reply to the shared Replies object. The work of
 * a call sits inside its answer, so a write or a login takes effect only when that answer runs.
 */
namespace Furrow.Tools.Harness;

/// <summary>A backend in memory, each of whose calls can be made to fail or stay silent.</summary>
public sealed class FakeBackend(Replies replies, SteppedClock clock) : IBackend
{
    /// <summary>
    /// Set after the first answered login, whose result therefore still carries false; later ones
    /// carry true.
    /// </summary>
    private bool _hasAccount;

    public enum Call
    {
        Login,
        TitleData,
        ReadPlayerData,
        WritePlayerData,
        /// <summary>
        /// Shared by the display name and the avatar, so one mood and one count cover both.
        /// </summary>
        Profile,
        Time,
    }

    /// <summary>
    /// A call without an entry gets the enum's default, Answers.
    /// </summary>
    public Dictionary<Call, Mood> Moods { get; } = [];

    /// <summary>Asked for each call's mood before <see cref="Moods"/>; null leaves it to them.</summary>
    public Func<Call, Mood?>? Whim { get; set; }

    /// <summary>
    /// Counts requests as they are made, including those that then fail or get no reply.
    /// </summary>
    public Dictionary<Call, int> Requests { get; } = [];

    public Dictionary<string, string> TitleData { get; } = [];

    public Dictionary<string, string> PlayerData { get; } = [];

    public string? DisplayName { get; private set; }

    /// <summary>Serves a configuration under a new version.</summary>
    public void Publish(string config)
    {
        TitleData[BackendCtr.ConfigKey] = config;
        // A missing version counts as 0, so the first configuration gets 1 and the next 2. A
        // version set by hand must be a whole number, or int.Parse throws.
        TitleData[BackendCtr.ConfigVersionKey] = $"{int.Parse(TitleData.GetValueOrDefault(BackendCtr.ConfigVersionKey, "0")) + 1}";
    }

    public void Login(string customId, Action<LoginResult> done, Action<string> failed) => Serve(Call.Login, failed, () =>
    {
        done(new LoginResult("7F3A9C21D4E8B605", _hasAccount));
        _hasAccount = true;
    });

    /// <summary>
    /// Hands over the dictionary itself and not a copy, so a caller that keeps it sees later
    /// changes; player data works the same way.
    /// </summary>
    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<string> failed) =>
        Serve(Call.TitleData, failed, () => done(TitleData));

    public void GetPlayerData(Action<IReadOnlyDictionary<string, string>> done, Action<string> failed) =>
        Serve(Call.ReadPlayerData, failed, () => done(PlayerData));

    public void SetPlayerData(string key, string value, Action done, Action<string> failed) => Serve(Call.WritePlayerData, failed, () =>
    {
        PlayerData[key] = value;
        done();
    });

    public void SetDisplayName(string name, Action<string> failed) => Serve(Call.Profile, failed, () => DisplayName = name);

    public void SetAvatarUrl(string url, Action<string> failed) => Serve(Call.Profile, failed, () => { });

    /// <summary>
    /// The clock is read when the answer runs, not when the request is made.
    /// </summary>
    public void GetTime(Action<DateTime> done, Action<string> failed) => Serve(Call.Time, failed, () => done(clock.TrueTime));

    private void Serve(Call call, Action<string> failed, Action answer)
    {
        Requests[call] = Requests.GetValueOrDefault(call) + 1;
        // Whim decides first, and its null falls through to Moods: if Whim gives null for Time and
        // Moods has Fails for it, the request fails.
        replies.Send(Whim?.Invoke(call) ?? Moods.GetValueOrDefault(call), answer, failed);
    }
}
