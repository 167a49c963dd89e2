using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Furrow.Desktop.Services;

/// <summary>What the local backend tells every player: the balance document, and a version that changes whenever it does.</summary>
internal static class TitleData
{
    public static Dictionary<string, string> From(string balance, DateTime now)
    {
        var document = WithEventEnding(balance, new DateTime(now.Year, now.Month, 1).AddMonths(1));

        // Never 0, which is what a new installation holds.
        var version = 1 + BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(document))) % int.MaxValue;
        return new() { [BackendCtr.ConfigKey] = document, [BackendCtr.ConfigVersionKey] = version.ToString(CultureInfo.InvariantCulture) };
    }

    private static string WithEventEnding(string balance, DateTime end)
    {
        try
        {
            var document = JObject.Parse(balance);
            if (document[nameof(GAME_CONFIG.MiniGame)] is JObject miniGame)
                miniGame[nameof(GC_MINI_GAME.Tick_ExpirationDate)] = end.Ticks;
            return document.ToString(Formatting.None);
        }
        catch (JsonException)
        {
            // Judging the document is the game's business: it refuses this one and logs why.
            return balance;
        }
    }
}
