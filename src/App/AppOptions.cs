namespace Korvani.App;

/// <summary>How a host wants the app started. What is null is left to the app.</summary>
public sealed record AppOptions
{
    public FileInfo? SettingsFile { get; init; }

    /// <summary>Opened in place of the usual first scene.</summary>
    public SceneDefinition? Scene { get; init; }

    /// <summary>"de" or "en".</summary>
    public string? Language { get; init; }

    public int? Difficulty { get; init; }
}
