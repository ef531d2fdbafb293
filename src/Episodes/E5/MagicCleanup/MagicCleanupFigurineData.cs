using Korvani.Common.Configs;

namespace Korvani.Episodes.E5.MagicCleanup;

/// <summary>What one figurine brings to the easel: its picture, the dirt that is splashed on it, and the four
/// moments of its play.</summary>
public sealed class MagicCleanupFigurineData
{
    /// <summary>The episode whose figurine chooses this picture.</summary>
    public required EpisodeConfig Episode { get; init; }

    /// <summary>Plays once, when the figurine has been recognised.</summary>
    public required TimelineDirector IntroDirector { get; init; }

    /// <summary>Plays on the first pull of the lever.</summary>
    public required TimelineDirector SplashDirector { get; init; }

    /// <summary>Plays on every later pull.</summary>
    public required TimelineDirector SplashAgainDirector { get; init; }

    /// <summary>Plays when the picture is clean: the win.</summary>
    public required TimelineDirector CleanedDirector { get; init; }

    /// <summary>The picture that is cleaned.</summary>
    public required Sprite Texture { get; init; }

    /// <summary>A greyscale of the dirt: black where it lies, white where the picture stays clean.</summary>
    public required Sprite Mask { get; init; }
}
