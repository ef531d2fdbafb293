using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>The lines of the game's progress: when a share of the plants has grown, when a mole is caught in the rain, and the outro.</summary>
public sealed class RainbowTearsAudioHandler : Behaviour
{
    private int _lastReachedThreshold;

    public ThresholdAudioPlayerPair[] ThresholdAudioPlayerPairs { get; set; } = [];
    public required AudioPlayer FirstOutroAudioPlayer { get; set; }
    public required AudioPlayer SecondOutroAudioPlayer { get; set; }
    public required AudioPlayer GroundhogFloodedAudioPlayer { get; set; }

    public void TryPlayThresholdAudioPlayer(float progress) =>
        _lastReachedThreshold = Thresholds.Reach(ThresholdAudioPlayerPairs, static pair => pair.Threshold, _lastReachedThreshold, progress, static pair => pair.AudioPlayer.PlayRandomAudio());

    public void PlayGroundhogFloodedAudioPlayer() => GroundhogFloodedAudioPlayer.PlayRandomAudio();

    public async Task PlayOutroAudioPlayers(CancellationToken token)
    {
        await FirstOutroAudioPlayer.PlayRandomAudioAsync(token);
        await SecondOutroAudioPlayer.PlayRandomAudioAsync(token);
    }
}
