/*
 * Runs the loading steps against the backend: login, then the configuration and the player's cloud
 * copy. Each CheckLoad method is polled; its LoadCheck is given the method that makes the request,
 * and the answer or the failure finishes the step. A failure is logged and loading goes on with
 * what this machine holds. Login has to end before the other steps begin, because Ask finishes a
 * step without any request while the run is not logged in.
 */
using System.Globalization;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Furrow.Game.Services;

/// <summary>Logs in while loading, fetches the configuration and the cloud copy, and sends the copy with each save.</summary>
public sealed partial class BackendCtr(IBackend backend) : Controller<BackendCtr>
{
    public const string GameDataKey = "GDT";
    public const string ConfigKey = "CF";
    public const string ConfigVersionKey = "VER";

    private const string NotLoggedIn = "Could not log in, so the cloud copy is neither read nor saved in this run";
    private const string VersionNotRead = "The configuration version could not be read, so the configuration on this machine is used";
    private const string ConfigNotRead = "The configuration could not be downloaded, so the one on this machine is used";
    private const string CloudNotRead = "The cloud copy could not be read, so none is saved in this run";

    private readonly LoadCheck _login = new();
    private readonly LoadCheck _config = new();
    private readonly LoadCheck _data = new();
    private bool _isLoggedIn;

    /// <summary>The cloud copy has been read. Until then none is sent, or it might replace progress that this run has never seen.</summary>
    public bool isLoadDone { get; private set; }

    private static GS_USER_PROFILE Profile => DTCtr.GS.GS_UserProfile;

    public bool CheckLoadLogin() => _login.Poll(Login);

    public bool CheckLoadConfig()
    {
        if (!_config.Poll(LoadConfigVer))
            return false;
        // Reached however the step ended, be it a download, an unchanged version, a failure or no
        // login, so a configuration is ensured before loading goes on.
        DTCtr.ins.EnsureConfig();
        return true;
    }

    public bool CheckLoadData() => _data.Poll(LoadCloudData);

    /// <summary>
    /// The callback gets the very text that was sent, and only after the backend has confirmed it.
    /// When the request fails or is held back, it is not called.
    /// </summary>
    public void SaveCloudData(string json, Action<string> stored)
    {
        if (isLoadDone)
            backend.SetPlayerData(GameDataKey, json, () => stored(json), Warn("The cloud copy could not be saved"));
    }

    /// <summary>
    /// The avatar URL field carries the profile as compact JSON, so whoever reads it back has to
    /// parse it.
    /// </summary>
    public void SaveProfileLeadboard() =>
        backend.SetAvatarUrl(Json.Compact(DTCtr.ins.profileLeadboard), Warn("The leaderboard profile could not be saved"));

    private void Login() => backend.Login(Device.Shell.DeviceId, _login.InTime<LoginResult>(OnSuccess), Failing(_login, NotLoggedIn));

    private void OnSuccess(LoginResult result)
    {
        _isLoggedIn = true;
        // Freezes the game clock until the server's time arrives or the patience runs out. The
        // login step does not wait for that.
        CheckLocalTimeOffset(null);
        // A profile that already has an id keeps it, and its start date is left alone as well.
        if (Profile.PlayerId == "")
        {
            Profile.SetDateStartGame();
            Profile.PlayerId = result.PlayerId;
            DTCtr.ins.SaveSetting();
        }

        LCtr.ins.SetTxPlayerId();
        if (result.HasProfile)
            PlayerRename(Profile.PlayerId);
        _login.Finish();
    }

    private void PlayerRename(string strName) => backend.SetDisplayName(strName, Warn("The display name could not be set"));

    private void LoadConfigVer() => AskTitleData(ConfigVersionKey, OnLoadConfigVer);

    /// <summary>
    /// Any difference in version leads to a download, not just a higher number: with 7 stored, both
    /// 6 and 8 do. A new game version or a missing configuration forces it even when the numbers
    /// match. Text that is no number ends the step with a warning.
    /// </summary>
    private void OnLoadConfigVer(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var version))
            Failing(_config, VersionNotRead)($"{ConfigVersionKey} \"{LogLine.Excerpt(text)}\" is not a number.");
        else if (version != Profile.VerCheckConfig || MCtr.ins.CheckNewVer() || !DTCtr.ins.HasConfig)
            LoadConfigCloudData(version);
        else
            _config.Finish();
    }

    private void LoadConfigCloudData(int version) => AskTitleData(ConfigKey, json => OnLoadConfigCloudData(json, version));

    private void OnLoadConfigCloudData(string json, int version)
    {
        // The version is stored last, so that a download that fails is tried again at the next start.
        if (DTCtr.ins.AdoptConfig(json))
        {
            Profile.VerCheckConfig = version;
            DTCtr.ins.SaveSetting();
        }

        // Finishes even when the text was not adopted; the stored version then stays as it was,
        // and CheckLoadConfig still ensures a configuration.
        _config.Finish();
    }

    private void LoadCloudData() => Ask(_data, backend.GetPlayerData, OnLoadCloudData, CloudNotRead);

    private void OnLoadCloudData(Values playerData)
    {
        // An account without a saved copy counts as read, since there is nothing to lose. A copy
        // that CheckAndLoadGameData turns down leaves this false, so SaveCloudData sends nothing
        // over it.
        isLoadDone = !playerData.TryGetValue(GameDataKey, out var json) || DTCtr.ins.CheckAndLoadGameData(json);
        _data.Finish();
    }

    /// <summary>
    /// Serves both requests of the configuration step, first the version and then, if needed, the
    /// content. An answer that lacks the key is treated as a failure, and the key decides which
    /// warning is logged.
    /// </summary>
    private void AskTitleData(string key, Action<string> use)
    {
        var what = key == ConfigKey ? ConfigNotRead : VersionNotRead;
        Ask(_config, backend.GetTitleData, titleData =>
        {
            if (titleData.TryGetValue(key, out var value))
                use(value);
            else
                Failing(_config, what)($"The title data hold no {key}.");
        }, what);
    }

    private void Ask(LoadCheck step, Action<Action<Values>, Action<string>> request, Action<Values> answered, string what)
    {
        if (_isLoggedIn)
            request(step.InTime(answered), Failing(step, what));
        else
            step.Finish();
    }

    /// <summary>
    /// Builds the failure callback of a step. Without the Finish after the warning, a failed
    /// request would not end its step.
    /// </summary>
    private Action<string> Failing(LoadCheck step, string what) => report =>
    {
        Warn(what)(report);
        step.Finish();
    };

    /// <summary>A request that failed: the line says what was not done, then quotes the service.</summary>
    private Action<string> Warn(string what) => report => Device.Log.Warning($"{what}: {report}");
}
