namespace Furrow.Engine;

/// <summary>What the operating system does for the game.</summary>
public interface IShell
{
    /// <summary>The same text at every start on this installation.</summary>
    string DeviceId { get; }

    /// <summary>Whether the outside services can be reached.</summary>
    bool IsOnline { get; }

    void CopyToClipboard(string text);

    void OpenUrl(string address);

    void Vibrate(Vibration kind);

    /// <summary>Ends the app after this frame, as closing its window would.</summary>
    void Quit();
}
