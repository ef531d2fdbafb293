namespace Korvani.App;

/// <summary>How a host wants the app started. What is null is left to the app.</summary>
public sealed record AppOptions
{
    /// <summary>The name of a scene to go straight to, with a child who is made up if there is none.</summary>
    public string? Scene { get; init; }

    /// <summary>"de" or "en".</summary>
    public string? Language { get; init; }

    /// <summary>The difficulty of the game that is gone straight to, from 0.</summary>
    public int? Difficulty { get; init; }

    /// <summary>Scenes to go on to from <see cref="Scene"/>, one after another, until the app ends.</summary>
    public Tour? Tour { get; init; }

    /// <summary>Other content than that which ships. It serves one app only.</summary>
    public Catalog? Catalog { get; init; }
}
