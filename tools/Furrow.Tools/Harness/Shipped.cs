using Furrow.Desktop.Files;
using Furrow.Desktop.Rendering;

namespace Furrow.Tools.Harness;

/// <summary>The game's real content and font, read once for the whole process.</summary>
public static class Shipped
{
    public static Library Content { get; } = new(ContentFolder.BesideProgram());

    public static SkiaTypesetter Typesetter { get; } = new();

    public static AppSettings App { get; } = AppSettings.Read(Content.Files);

    /// <summary>A copy of the balance document, free to change.</summary>
    public static GAME_CONFIG Balance() => Json.Read<GAME_CONFIG>(Content.Files.ReadText("balance.json"));
}
