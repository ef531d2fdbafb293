namespace Korvani.Desktop;

/// <summary>Something that the game cannot run without is missing. The message is one line for the user.</summary>
internal sealed class StartupException(string message) : Exception(message);
