/*
 * Builds the achievements window: one row per medal in a scrolling list, handed to PAchievementCtr
 * with the window and the list. A medal's place in the table decides both its picture and its
 * text, and also its index in Rows.
 */
namespace Furrow.Game.Scenes;

public static class AchievementWindow
{
    private const float BarWidth = 437.73f;
    private const float BarHeight = 38;

    /// <summary>In row order.</summary>
    private static readonly string[] Medals =
        ["sell_product", "upgrade", "stage_passed", "own_outfit", "lab_upgrade", "offline_reward", "furniture", "cargo"];

    public static PAchievementCtr Build(Node layer)
    {
        // Made into an array so that the list and the controller hold the same rows instead of
        // building them twice.
        var rows = Medals.Select(Row).ToArray();
        var window = Kit.Window(layer, "achievementsTitle", 1000, 1540);
        window.Body.With(Kit.List(922, 1390, Kit.Column(12, rows)).At(5, 0).Out(out var list));
        list.Content.At(-8, 0);
        return window.Root.Add(new PAchievementCtr { Frame = window, List = list, Rows = rows });
    }

    /// <summary>
    /// The index picks the text key while the medal's name picks the picture, so reordering Medals
    /// alone would put texts beside the wrong pictures. The gold card in the complete group has the
    /// claim button's exact size and place, 220 by 104 at -20, -28, and covers it. The group is one
    /// node, so showing it brings check and crown together.
    /// </summary>
    private static AchievementRow Row(string medal, int index) => Kit.Panel("card", 892, 212).With(
        Kit.Picture($"achievements/{medal}").Dock(Anchors.Left, 16, 4),
        Kit.Text(strTx.AchievementKey.With(index), Lettering.Ink(40).Left(), 446, 90).Dock(Anchors.Left, 190, 44),
        Kit.Bar(BarWidth, BarHeight, Palette.Blue).Dock(Anchors.Left, 186, -42).Out(out var bar)
            .With(Kit.Label(Lettering.Outlined(34), BarWidth, 48).Out(out var progress)),
        Kit.Amount("gem", Lettering.Ink(42), 140, out var gem).Dock(Anchors.Right, -58, 60),
        Kit.TextButton(Tone.Yes, "achievementClaim", 220, 104).Dock(Anchors.Right, -20, -28).Out(out var claim),
        Kit.Box().Fill().With(
            Kit.Panel("pill", 110, 72).At(-36, -42).With(Kit.Icon("icons/check", 52)),
            Kit.Panel("card_gold", 220, 104).Dock(Anchors.Right, -20, -28)
                .With(Kit.Icon("icons/crown", 80).At(0, 4))).Out(out var complete))
        .Node.Add(new AchievementRow { Gem = gem, Bar = bar, Progress = progress, Claim = claim, Complete = complete });
}
