/*
 * Shoots the video player once for each of its tips, then the consent form, with callbacks that do
 * nothing because only the look is wanted.
 */
using Furrow.Desktop.Services;
using Furrow.Desktop.Services.Video;

namespace Furrow.Tools.Gallery;

/// <summary>The screens of the desktop's own services.</summary>
public static class ServicePages
{
    public static void Screens(Studio studio)
    {
        using var game = studio.Start();
        var player = VideoPlayer.Build();
        // Play takes no tip number: the loop counts plays, and closes each one before starting the
        // next.
        for (var tip = 0; tip < player.Tips.Count; tip++)
        {
            player.Play(_ => { });
            game.Run(2.7f);
            studio.Snap(game, $"video-{tip}");
            game.Tap(player.Close);
        }

        ConsentForm.Open(_ => { });
        game.Run(1);
        studio.Snap(game, "consent");
    }
}
