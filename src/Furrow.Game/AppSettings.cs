namespace Furrow.Game;

/// <summary>The build settings, from <c>content/app.json</c>.</summary>
public sealed record AppSettings
{
    public required string Version { get; init; }
    public required string PackageId { get; init; }

    /// <summary>32 ASCII characters. Saves can be read only with the key and vector that wrote them.</summary>
    public required string SaveKey { get; init; }

    /// <summary>16 ASCII characters.</summary>
    public required string SaveIv { get; init; }

    /// <summary>Where the review request leads; nothing opens while it is empty.</summary>
    public required string StorePage { get; init; }
    public required int DeveloperBoxTaps { get; init; }
    public required int LogViewTaps { get; init; }
    public required VideoSettings Video { get; init; }

    public static AppSettings Read(IContentFiles content) => Json.Read<AppSettings>(content.ReadText("app.json"));
}
