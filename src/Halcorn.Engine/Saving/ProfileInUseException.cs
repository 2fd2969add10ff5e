namespace Halcorn.Engine;

/// <summary>Another game is running on the same profile. The message is meant for the player.</summary>
public sealed class ProfileInUseException(string folder, Exception cause)
    : Exception($"Another copy of the game is already using the profile in {folder}. Close that one first.", cause);
