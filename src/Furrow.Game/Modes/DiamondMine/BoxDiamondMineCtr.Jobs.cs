namespace Furrow.Game.Modes;

// Who digs where, and for which cart. None of this is saved: the away output stands for trips that a quit cuts short.
public sealed partial class BoxDiamondMineCtr
{
    private readonly List<JobInfor> _jobInfor = [];
    private readonly List<JobInfor> _jobsInCaves = [];
    private readonly List<CharMinersCtr> _charMiners = [];
    private readonly int[] _maxMinerInCaves = new int[GC_DIAMOND_MINE.CaveCount];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<JobInfor> Jobs => _jobInfor;

    public IReadOnlyList<CharMinersCtr> Miners => _charMiners;

    /// <summary>How many miners are inside each cave.</summary>
    public IReadOnlyList<int> MinersInCaves => _maxMinerInCaves;

    public void SetCreateCharMiner()
    {
        var miner = MinerPool.CallObj();
        miner.SetLoad(RoamingPoints[Random.Range(0, RoamingPoints.Count)].WorldPosition);
        _charMiners.Add(miner);
    }

    /// <summary>Counts one second for every miner inside a cave.</summary>
    public void RunAllCave()
    {
        for (var i = 0; i < _jobsInCaves.Count; i++)
        {
            if (!_jobsInCaves[i].RunCountDown())
                continue;
            SetGoOutCave(_jobsInCaves[i]);
            _jobsInCaves.RemoveAt(i--);
        }
    }

    public void SetGoInTheCave(JobInfor job)
    {
        _maxMinerInCaves[job._idCave]++;
        job.IsHeadingToCave = false;
        _jobsInCaves.Add(job);
        uiDiamondMine.SetUICaves(job._idCave);
    }

    public void FindAndRemoveJobIsFinish(JobInfor job) => _jobInfor.Remove(job);

    /// <summary>Points every trip under way to the first cart with room.</summary>
    public void CheckChangeIdCar()
    {
        if (FirstCarWithRoom() is not { } idCar)
            return;
        foreach (var job in _jobInfor)
            job._idCar = idCar;
    }

    protected override void Update()
    {
        if (Mine.IsUnlock && !_oneLoad)
            RunProcessing();
    }

    private void SetLoadMiners()
    {
        while (Mine.IsUnlock && _charMiners.Count < Mine.NumberOfMiner)
            SetCreateCharMiner();
    }

    /// <summary>Forms at most one job.</summary>
    private void RunProcessing()
    {
        var idMiner = _charMiners.FindIndex(miner => miner._isReady);
        if (idMiner < 0 || FirstCaveWithRoom() is not { } idCave || FirstCarWithRoom() is not { } idCar)
            return;
        var job = new JobInfor(idCave, idMiner, idCar);
        _jobInfor.Add(job);
        _charMiners[idMiner].CallGoInCave(job);
    }

    private void SetGoOutCave(JobInfor job)
    {
        _charMiners[job._idMiner].CallGoToCar(job._idCave);
        _maxMinerInCaves[job._idCave]--;
        uiDiamondMine.SetUICaves();
    }

    private int? FirstCaveWithRoom()
    {
        for (var idCave = 0; idCave < GC_DIAMOND_MINE.CaveCount; idCave++)
        {
            if (Mine.ListIsUnlockCave[idCave] && !CheckIsMaxMinerInCave(idCave))
                return idCave;
        }

        return null;
    }

    private int? FirstCarWithRoom()
    {
        for (var idCar = 0; idCar < Mine.NumberOfCar; idCar++)
        {
            if (!CheckIsMaxCapacityCar(idCar))
                return idCar;
        }

        return null;
    }

    /// <summary>Miners on their way in count too.</summary>
    private bool CheckIsMaxMinerInCave(int idCave)
    {
        var miners = _maxMinerInCaves[idCave];
        foreach (var job in _jobInfor)
            miners += job.IsHeadingToCave && job._idCave == idCave ? 1 : 0;
        return miners >= DTCtr.GC.DiamondMine.MaxMinerInCave;
    }

    /// <summary>Loads on their way count too, in whole diamonds.</summary>
    private bool CheckIsMaxCapacityCar(int idCar)
    {
        var load = Mine.ListCar[idCar].Diamond;
        foreach (var job in _jobInfor)
            load += job._idCar == idCar ? (int)Mine.GetValueLoad() : 0;
        return load >= Mine.GetCapacityValue();
    }
}
