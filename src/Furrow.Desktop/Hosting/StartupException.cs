namespace Furrow.Desktop.Hosting;

/// <summary>The game can't start, for a reason that the message tells the player in one line.</summary>
internal sealed class StartupException(string message) : Exception(message);
