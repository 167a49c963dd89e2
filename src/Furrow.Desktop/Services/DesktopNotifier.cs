using System.ComponentModel;
using System.Diagnostics;

namespace Furrow.Desktop.Services;

/// <summary>The desktop's own pop-up messages. The texts are passed as arguments and never meet a shell.</summary>
internal static class DesktopNotifier
{
    private const string MacScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    /// <returns>False where the desktop has no notifier.</returns>
    public static bool TryShow(string title, string text, string iconPath)
    {
        var notifier = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", MacScript, "--", title, text])
            : new ProcessStartInfo("notify-send", ["--app-name=Furrow", $"--icon={iconPath}", "--", title, text]);
        try
        {
            using var process = Process.Start(notifier);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
