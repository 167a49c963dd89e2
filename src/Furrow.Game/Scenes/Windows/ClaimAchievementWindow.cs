/*
 * Builds the window for a reached achievement, showing the gem reward and two ways to claim it,
 * single or doubled. The amount label, both buttons and the video icon go to a
 * PClaimAchievementCtr on the window's root, which has to supply the amount.
 */
namespace Furrow.Game.Scenes;

public static class ClaimAchievementWindow
{
    public static PClaimAchievementCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "achievementReached", 900, 940);
        // The two buttons and their gap add up to 316 + 24 + 440 = 780, the width of the well
        // above, so a change to one width should be balanced in the other.
        window.Body.With(Kit.Column(28,
            Kit.Panel("well", 780, 440).With(
                Kit.Box().Fill(5).Clipping().With(Kit.Rays(760, Color.White)),
                Kit.Icon("icons/gem", 170).At(-190, -70).Rotated(18),
                Kit.Icon("icons/gem", 170).At(190, -70).Rotated(-18),
                Kit.Icon("hud/achievements", 350).And(new Bob()),
                Kit.Sparkles(640, 380)),
            Kit.Panel("card_gold", 340, 130).With(Kit.Amount("gem", Lettering.Ink(62), 240, out var gem).At(0, 4)),
            Kit.Row(24,
                Kit.TextButton(Tone.Yes, "achievementClaim", 316).Out(out var single),
                Kit.Button(Tone.Neutral, 440, 124, Kit.Row(10,
                    Kit.Icon("icons/video", 76).Out(out var video),
                    Kit.Text("achievementClaimDouble", Lettering.Outlined(46), 290, 90))).Out(out var doubled))));
        return window.Root.Add(new PClaimAchievementCtr { Frame = window, Gem = gem, X1 = single, X2 = doubled, VideoIcon = video });
    }
}
