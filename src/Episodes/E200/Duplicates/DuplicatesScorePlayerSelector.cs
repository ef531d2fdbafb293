using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>A player of lines for scores up to <see cref="MaxScore"/>.</summary>
public sealed record AudioPlayerData(AudioPlayer AudioPlayer, int MaxScore);

/// <summary>Lets an audio step play the lines that fit the child's score.</summary>
public sealed class DuplicatesScorePlayerSelector : Behaviour
{
    public required AudioGSC AudioStepGSC { get; set; }

    /// <summary>In ascending order of their highest score.</summary>
    public required IReadOnlyList<AudioPlayerData> AudioPlayerToScore { get; set; }

    public required IntVariable PlayerScore { get; set; }

    /// <summary>The first bracket that reaches the score; above them all the step keeps its player.</summary>
    public void SetPlayableForScore()
    {
        if (AudioPlayerToScore.FirstOrDefault(bracket => bracket.MaxScore >= PlayerScore.RuntimeValue) is { } fits)
            AudioStepGSC.AudioPlayer = fits.AudioPlayer;
    }
}
