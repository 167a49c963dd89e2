/*
 * Stands in for the platform: calls leave a trace in its properties and touch nothing outside,
 * while the device id and online state can be set beforehand.
 */
namespace Furrow.Tools.Harness;

public sealed class RecordingShell : IShell
{
    public string DeviceId { get; set; } = "test-device";

    public bool IsOnline { get; set; } = true;

    public string? Clipboard { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public int Vibrations { get; private set; }

    public bool WantsToQuit { get; set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    /// <summary>
    /// Counts every kind alike; which one was asked for is not kept.
    /// </summary>
    public void Vibrate(Vibration kind) => Vibrations++;

    /// <summary>
    /// Only raises the flag, which stays up until a caller clears it.
    /// </summary>
    public void Quit() => WantsToQuit = true;
}
