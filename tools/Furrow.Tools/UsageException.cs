namespace Furrow.Tools;

/// <summary>A command line that a tool can't take. Its message says what was wrong.</summary>
public sealed class UsageException(string message) : Exception(message);
