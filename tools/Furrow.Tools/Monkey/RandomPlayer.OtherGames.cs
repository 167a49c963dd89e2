namespace Furrow.Tools.Monkey;

// The account's cloud copy holds another game, as when another machine saved to it, and the program may die while the two
// games are sorted out. Whichever plays on, the other is kept.
public sealed partial class RandomPlayer
{
    private const int ChangesWhileLoading = 14;

    private void MeetAnotherGame()
    {
        var (moreSaves, dieAtChange) = (dice.Range(-3, 4), dice.Coin() ? dice.Range(0, ChangesWhileLoading) : -1);
        Diary.Add($"quit and find another game in the cloud, saved {moreSaves} times more"
            + (dieAtChange < 0 ? "" : $", and die before the {dieAtChange}th change to the files while loading"));
        game.Quit();

        // With the backend well the two games are sorted out at once, and the next start loads the last one saved here.
        MendServices();
        if (_usesDesktopServices)
        {
            // The desktop's own backend keeps its accounts in the data folder, where another game has no way in.
            Launch();
            return;
        }

        var local = game.Files.Exists(DTCtr.DataFile) ? game.Stored<GAME_DATA>(DTCtr.DataFile) : null;
        var stage = dice.Range(0, Products.StageCount);
        var other = new GAME_DATA().Seasoned().AtStage(stage);
        other.Gd_Gold.Gold = dice.Range(0, 1e6f);
        other.Gd_System.CountSaves = Math.Max(0, (local?.Gd_System.CountSaves ?? 0) + moreSaves);
        game.Backend.PlayerData[BackendCtr.GameDataKey] = Json.Indented(other);

        if (dieAtChange >= 0)
        {
            game.Files.BeforeChange = _ =>
            {
                if (dieAtChange-- == 0)
                    throw new KilledException();
            };
            try
            {
                Load();
            }
            catch (KilledException)
            {
                Diary.Add("died");
            }
            finally
            {
                game.Files.BeforeChange = null;
            }

            RequireBothKept(local, other, "After the kill");
        }

        game.Clock.TrueTime += SomeTime();
        Load();
        RequireBothKept(local, other, "Once loaded");
        var gaveWay = local is not null && Json.Compact(game.Stored<GAME_DATA>(DTCtr.DataFile)) != Json.Compact(local) ? local : other;
        game.RunUntil(() => game.Game.IsPlaying);

        // Leaving saves, over the cloud copy too: the game that gave way must be kept by then.
        game.Leave();
        Invariants.Require(Kept().Contains(Json.Compact(gaveWay)), "After the first save, the farm that gave way is lost.");
        game.Return();
    }

    private void Load()
    {
        Boot();
        game.RunUntil(() => LCtr.ins.Bar.Value > 0.9f);
    }

    /// <summary>No farm is ever lost: the one on this machine is in its file or kept beside it, the other there or in the cloud.</summary>
    private void RequireBothKept(GAME_DATA? local, GAME_DATA other, string when)
    {
        var isThere = game.Files.Exists(DTCtr.DataFile);
        var games = Kept().Concat(isThere ? [Json.Compact(game.Stored<GAME_DATA>(DTCtr.DataFile))] : []).ToHashSet();
        Invariants.Require(local is null || isThere, $"{when}, there is no {DTCtr.DataFile}.");
        Invariants.Require(local is null || games.Contains(Json.Compact(local)), $"{when}, the farm of this machine is lost.");
        var cloud = Json.Compact(Json.Read<GAME_DATA>(game.Backend.PlayerData[BackendCtr.GameDataKey]));
        Invariants.Require(games.Contains(Json.Compact(other)) || cloud == Json.Compact(other), $"{when}, the other farm is lost.");
    }

    /// <summary>The games kept beside the save, each as its file holds it.</summary>
    private IEnumerable<string> Kept() => Directory.GetFiles(game.Files.Path, $"{DTCtr.DataFile}.*-*")
        .Where(path => !path.EndsWith(".new", StringComparison.Ordinal))
        .Select(path => Json.Compact(game.Stored<GAME_DATA>(Path.GetFileName(path))));

    private sealed class KilledException() : Exception("The program was killed.");
}
