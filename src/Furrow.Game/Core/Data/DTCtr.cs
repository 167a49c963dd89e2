namespace Furrow.Game.Core;

/// <summary>The shared state (configuration, progress and settings) and its three files.</summary>
public sealed class DTCtr : Controller<DTCtr>
{
    public const string ConfigFile = "GC.kqv";
    public const string DataFile = "GD.kqv";
    public const string SettingFile = "GS.kqv";

    private readonly SaveFile _configFile;
    private readonly SaveFile _dataFile;
    private readonly SaveFile _settingFile;
    private readonly SaveLineage _lineage;
    private GAME_CONFIG _config = new();
    private GAME_DATA _data = new();
    private GAME_SETTING _setting = new();
    private bool _isReset;

    /// <summary>The progress in play was read from the local file, not made afresh.</summary>
    private bool _isDataStored;

    public DTCtr(Device device, AppSettings app)
    {
        var (cipher, watch) = (new SaveCipher(app), new SaveWatch());
        _configFile = new SaveFile(ConfigFile, device, cipher, watch);
        _dataFile = new SaveFile(DataFile, device, cipher, watch);
        _settingFile = new SaveFile(SettingFile, device, cipher, watch);
        _lineage = new SaveLineage(device);
    }

    public static GAME_CONFIG GC => ins._config;

    public static GAME_DATA GD => ins._data;

    public static GAME_SETTING GS => ins._setting;

    public PROFILE_LEADBOARD profileLeadboard { get; } = new();

    /// <summary>A configuration that keeps the rules is in use.</summary>
    public bool HasConfig { get; private set; }

    public bool CheckLoadSetting() => LoadCheck.AtOnce(LoadSetting);

    public bool CheckLoadConfig() => LoadCheck.AtOnce(LoadLocalConfig);

    public bool CheckLoadData() => LoadCheck.AtOnce(LoadLocalData);

    /// <summary>Takes a configuration document into use, unless it breaks the rules.</summary>
    /// <returns>Whether it is now in the cache too.</returns>
    public bool AdoptConfig(string json)
    {
        if (Accept(ConfigRules.Read, json, "The configuration") is not { } config)
            return false;
        (_config, HasConfig) = (config, true);
        return SaveLocalConfig();
    }

    /// <summary>With nothing from the backend and nothing cached, the game plays on the balance that it was built with.</summary>
    public void EnsureConfig()
    {
        if (!HasConfig)
            (_config, HasConfig) = (ConfigRules.ReadShipped(), true);
    }

    /// <summary>
    /// The cloud copy wins, unless the local progress continues it, or it holds another game that has been through fewer saves,
    /// whichever account it was kept on. The game that gives way is kept in a file of its own, and the player is told which, unless
    /// it is an older save of the game that goes on. A copy that can't be read is kept as it came, and the local progress goes on.
    /// </summary>
    /// <returns>Whether this run's saves may overwrite the cloud copy: not while it holds a game that is kept nowhere else.</returns>
    public bool CheckAndLoadGameData(string json)
    {
        if (Accept(ReadData, json, "The cloud copy") is not { } dataCloud)
            return _dataFile.KeepUnreadable(json, "cloud-damaged", "The cloud copy");
        var (cloudSaves, localSaves) = (dataCloud.Gd_System.CountSaves, _data.Gd_System.CountSaves);
        if (_lineage.Continues(json))
            return true;
        if (cloudSaves < localSaves)
        {
            // A line of saves that was damaged can't tell an older save of this game from another game, so it keeps it to be sure.
            var which = _lineage.IsWhole ? "another game than" : $"a game that the damaged {SaveLineage.FileName} can't tell from";
            return _dataFile.KeepBeside(
                json,
                "cloud",
                keptAs => $"The cloud copy holds {which} {DataFile}, which has been through more saves ({localSaves} "
                    + $"against {cloudSaves}), so {DataFile} goes on and the copy is kept as {keptAs}.",
                $"The cloud copy holds {which} {DataFile} and could not be kept, so none is saved in this run");
        }

        var local = Json.Indented(_data);
        var isReplaced = _isDataStored && Json.Indented(dataCloud) != local;
        _data = dataCloud;
        if (isReplaced && _lineage.Precedes(local, json))
        {
            Device.Log.Info($"The cloud copy holds the saves of this game that {DataFile} missed, and takes its place.");
            SaveLocalData();
        }
        else if (isReplaced)
        {
            _dataFile.Replace(_data, "The cloud copy");
        }
        else
        {
            SaveLocalData();
        }

        _lineage.BeginAt(json);
        return true;
    }

    /// <summary>Brings the loaded progress into range, once the configuration that sets the ranges is final.</summary>
    public void MendData() => SaveMends.Apply(_data, _config, Device.Log);

    public void SaveSetting() => _settingFile.Write(_setting);

    public void SaveAllGameData(bool isSaveTimeQuit)
    {
        if (_isReset)
            return;
        MCtr.ins.SettleCountdowns();
        if (isSaveTimeQuit)
            _data.Gd_X2Gold.SetSaveTimeX2Gold();
        MCtr.ins.MarkSeen();

        PoolCtr.ins.WithIconsLanded(_data, Save);
    }

    /// <summary>Saves a new game for the next start. What is left of this run plays on its old data and saves no more.</summary>
    public void ResetData()
    {
        // The new game goes on from the old one's saves, so that no copy of the old one takes it back.
        Save(new GAME_DATA { Gd_System = { CountSaves = _data.Gd_System.CountSaves } });
        _isReset = true;
    }

    private void LoadSetting()
    {
        _setting = _settingFile.Read(SaveRules.ReadSetting) ?? _setting;
        SaveSetting();
    }

    private void LoadLocalConfig()
    {
        // The empty configuration of a first start is no damage; it only isn't usable.
        var empty = Json.Compact(_config);
        var cached = _configFile.Read(json => json == empty ? _config : ConfigRules.Read(json));
        HasConfig = cached is not null && cached != _config;
        _config = cached ?? _config;
        SaveLocalConfig();
    }

    private void LoadLocalData()
    {
        var stored = _dataFile.Read(ReadData);
        _isDataStored = stored is not null;
        if (stored is null)
            _lineage.Forget();
        _data = stored ?? _data;
        SaveLocalData();
    }

    private void Save(GAME_DATA data)
    {
        data.Gd_System.CountSaves++;
        var cloudCopy = Json.Indented(data);
        var isWritten = _lineage.Extend(BackendCtr.ins.isLoadDone ? cloudCopy : null, () => _dataFile.Write(data));

        // The settings and the configuration are written when they change; one that could not be then goes with the progress.
        if (_settingFile.IsBehind)
            SaveSetting();
        if (_configFile.IsBehind)
            SaveLocalConfig();
        BackendCtr.ins.SaveCloudData(cloudCopy, stored: _lineage.Acknowledge);
        BackendCtr.ins.SaveProfileLeadboard();
    }

    private bool SaveLocalConfig() => _configFile.Write(_config);

    private GAME_DATA ReadData(string json) => SaveRules.ReadData(json, Device.Log);

    private void SaveLocalData() => _dataFile.Write(_data);

    private T? Accept<T>(Func<string, T> read, string json, string what) where T : class
    {
        try
        {
            return read(json);
        }
        catch (InvalidDataException error)
        {
            Device.Log.Error($"{what} is refused: {error.Message}");
            return null;
        }
    }
}
