namespace Furrow.Game.Services;

/// <param name="HasProfile">False for an account that this login has just created.</param>
public sealed record LoginResult(string PlayerId, bool HasProfile);
