namespace Furrow.Tools.Monkey;

// Another account between two starts, as when the device's id can't be read for a while, and back again later.
public sealed partial class RandomPlayer
{
    private static readonly string[] DeviceIds = ["test-device", "a-second-device", "a-third-device"];

    /// <summary>What the fake backend holds for each account that is not the one in use.</summary>
    private readonly Dictionary<string, Dictionary<string, string>> _accounts = [];

    private void ChangeAccount()
    {
        var id = dice.Pick(DeviceIds);
        var isQuit = dice.Coin();
        Diary.Add($"{(isQuit ? "quit" : "die")} and start again on the account of {id}");
        if (isQuit)
            game.Quit();

        var playerData = game.Backend.PlayerData;
        _accounts[game.Shell.DeviceId] = new(playerData);
        playerData.Clear();
        foreach (var (key, value) in _accounts.GetValueOrDefault(id, []))
            playerData[key] = value;
        game.Shell.DeviceId = id;

        // Whatever the account holds, the loaded game is the last one saved here.
        Launch();
    }
}
