using System.Text;

namespace Furrow.Desktop.Devices;

/// <summary>Names this installation to the backend. It is random, so it says nothing about the machine or its owner.</summary>
public static class DeviceId
{
    private const string FileName = "backend/device-id";

    public static string ReadOrMake(IFileStore files, ILog log)
    {
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (files.Exists(FileName))
            {
                if (Guid.TryParse(files.Read(FileName), out var kept))
                    return kept.ToString("N");
                log.Error($"{FileName} is damaged and was kept as {files.SetAside(FileName)}.");
            }

            files.Write(FileName, Encoding.ASCII.GetBytes(fresh));
        }
        catch (IOException error)
        {
            log.Error($"The device's id can't be kept, so this run has one of its own: {error.Message}");
        }

        return fresh;
    }
}
