namespace Furrow.Game.Core;

/// <summary>The profile that goes to the backend with every save. It has no fields.</summary>
public sealed class PROFILE_LEADBOARD;
