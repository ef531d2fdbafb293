namespace Korvani.Playtest.Playing;

/// <summary>The child could not do what was asked, or the game did not do what it must.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
