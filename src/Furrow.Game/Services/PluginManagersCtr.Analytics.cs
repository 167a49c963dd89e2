/*
 * Turns moments of play into event names and passes them through SetTracking, which drops them
 * until the analytics service has reported itself available. CheckLoadAnalytics starts the service
 * during loading, and the other public methods are called as things happen in the game. Counters
 * and a queue of time marks limit how often an event is sent in one run.
 */
namespace Furrow.Game.Services;

// Analytics: named events that carry their one value in the name. The counts start afresh with every run.
public sealed partial class PluginManagersCtr
{
    private const int FirstCountedVideo = 5;
    private const int LastCountedVideo = 12;
    private const int MostCounted = 6;

    /// <summary>
    /// Both lists must stay ascending, with the seconds ending below the first minute, because only
    /// the front of the queue is looked at.
    /// </summary>
    private static readonly int[] SecondMarks = [30, 45];
    private static readonly int[] MinuteMarks = [1, 2, 3, 4, 5, 10, 15, 20, 30, 40, 50, 60];

    private readonly LoadCheck _loadAnalytics = new();

    /// <summary>The play-time events not sent yet, earliest first.</summary>
    private readonly Queue<(TimeSpan Time, string Name)> _milestones = new(
    [
        .. SecondMarks.Select(n => (TimeSpan.FromSeconds(n), $"PlayTime_{n}s")),
        .. MinuteMarks.Select(n => (TimeSpan.FromMinutes(n), $"PlayTime_{n}m")),
    ]);

    private bool _isLoadAnalytics;
    private int _videoCount;
    private int _goInDiamondMinerCount;
    private int _goInHotelCount;
    private int _hotelGuestCount;
    private int _goInClaimGemCount;

    public bool CheckLoadAnalytics() => _loadAnalytics.Poll(InitializeAnalytics);

    /// <summary>
    /// Sends every mark passed since the last call: a first call at 125 seconds sends 30s, 45s, 1m
    /// and 2m. Each mark leaves the queue, so it cannot come twice.
    /// </summary>
    public void SetTrackingPlayTime()
    {
        while (_milestones.TryPeek(out var next) && MCtr.ins.GetGameRuntime() >= next.Time)
            SetTracking(_milestones.Dequeue().Name);
    }

    public void SetTrackingStage() => SetTracking($"PassStage_{DTCtr.GD.Gd_StageProfile.StageCurrent}");

    public void SetTrackingDiamondMine_Layout_Diamondmine() => TrackFirstFew("Layout_Diamondmine", ref _goInDiamondMinerCount);

    /// <summary>
    /// The index counts from zero and the event from one, so cave 0 is sent as Mine_Own_Mine_1.
    /// </summary>
    public void SetTrackingDiamondMine_Mine_Own_Mine(int idTheCave) => SetTracking($"Mine_Own_Mine_{idTheCave + 1}");

    public void SetTrackingDiamondMine_Mine_Own_CarGo() => SetTracking($"Mine_Own_CarGo_{DTCtr.GD.Gd_DiamondMine.NumberOfCar}");

    public void SetTrackingDiamondMine_Mine_Own_Digger() => SetTracking($"Mine_Own_Digger_{DTCtr.GD.Gd_DiamondMine.NumberOfMiner}");

    public void SetTrackingHotel_Layout_Hotel() => TrackFirstFew("Layout_Hotel", ref _goInHotelCount);

    public void SetTrackingHotel_Hotel_Own_Room()
    {
        // Nothing is sent for fewer than two rooms.
        if (DTCtr.GD.Gd_Hotel.TotalRooms.Count is >= 2 and var rooms)
            SetTracking($"Hotel_Own_Room_{rooms}");
    }

    public void SetTrackingHotel_Hotel_Guest()
    {
        // The count stops at 6, and of those guests only the first, third and fifth are sent.
        if (_hotelGuestCount < MostCounted && ++_hotelGuestCount is 1 or 3 or 5)
            SetTracking($"Hotel_Guest_{_hotelGuestCount}");
    }

    public void SetTrackingHotel_Hotel_Claim_Gem() => TrackFirstFew("Hotel_Claim_Gem", ref _goInClaimGemCount);

    private void InitializeAnalytics() => analytics.CheckDependencies(
        available: () =>
        {
            analytics.ReportUncaughtExceptionsAsFatal();
            analytics.LogLogin();
            _isLoadAnalytics = true;
            _loadAnalytics.Finish();
        },
        unavailable: status =>
        {
            Device.Log.Error($"The analytics service's dependencies were not resolved: {status}");
            // The step finishes here too, so that loading is not held up; the flag stays false and
            // events are dropped.
            _loadAnalytics.Finish();
        });

    private void SetTrackingVideoCount()
    {
        // The first four videos are counted silently; the fifth sends WatchVideo_05, the twelfth
        // WatchVideo_12, and later ones nothing.
        if (++_videoCount is >= FirstCountedVideo and <= LastCountedVideo)
            SetTracking($"WatchVideo_{_videoCount:00}");
    }

    private void TrackFirstFew(string name, ref int count)
    {
        // The count is raised before it is put in the name, so the events run from _1 to _6 and
        // then stop.
        if (count < MostCounted)
            SetTracking($"{name}_{++count}");
    }

    private void SetTracking(string str)
    {
        if (_isLoadAnalytics)
            analytics.LogEvent(str);
    }
}
