namespace Halvorin.Desktop;

/// <summary>The game can't start, for a reason that the player can mend. The message is one line, fit to be shown.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
