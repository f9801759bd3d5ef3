namespace Quorilane;

/// <summary>A profile cannot be made or opened. The message is for the player.</summary>
public sealed class ProfileException(string message) : Exception(message);
