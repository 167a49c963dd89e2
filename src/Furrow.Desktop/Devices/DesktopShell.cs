using static SDL.SDL3;

namespace Furrow.Desktop.Devices;

internal sealed class DesktopShell(string deviceId, ILog log, Action quit) : IShell
{
    public string DeviceId => deviceId;

    /// <summary>The desktop's services all live on this machine.</summary>
    public bool IsOnline => true;

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            log.Error($"The clipboard refused the text: {SDL_GetError()}");
    }

    /// <summary>Only web addresses: any other kind could start a program.</summary>
    public void OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            log.Error($"'{address}' is not a web address and was not opened.");
        else if (!SDL_OpenURL(uri.AbsoluteUri))
            log.Error($"{uri} could not be opened: {SDL_GetError()}");
    }

    public void Vibrate(Vibration kind)
    {
        // A desktop has nothing to shake.
    }

    public void Quit() => quit();
}
