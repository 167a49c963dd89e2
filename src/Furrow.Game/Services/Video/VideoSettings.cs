namespace Furrow.Game.Services;

/// <summary>How this build is known to the video service.</summary>
public sealed record VideoSettings(string AppId, string AdUnit, string Keyword);
