namespace Furrow.Game.Core;

/// <summary>Tells the player when saving stops working and when it works again, and where a game that had to give way is kept.</summary>
public sealed class SaveWatch
{
    private readonly HashSet<string> _failing = [];

    /// <summary>Every write reports here, so that the player hears of a change once, not of every attempt.</summary>
    public void Written(string file, bool isWritten)
    {
        var wasFailing = _failing.Count > 0;
        if (isWritten)
            _failing.Remove(file);
        else
            _failing.Add(file);

        if (wasFailing != _failing.Count > 0)
            QuickNotiOnScreen.ins.Tell(wasFailing ? Notice.SavesWork : Notice.SavesFail);
    }

    /// <summary>Only the progress matters to the player; settings and the configuration cache come back by themselves.</summary>
    public void Kept(string file, Notice told, string keptAs)
    {
        if (file == DTCtr.DataFile)
            QuickNotiOnScreen.ins.Tell(told, keptAs);
    }
}
