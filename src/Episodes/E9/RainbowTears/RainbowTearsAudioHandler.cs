using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>The lines of the game's progress: when a share of the plants has grown, when a mole is caught in the
/// rain, and the outro.</summary>
public sealed class RainbowTearsAudioHandler : Behaviour
{
    private int _lastReachedThreshold;
    private VoiceTurns? _turns;

    public ThresholdAudioPlayerPair[] ThresholdAudioPlayerPairs { get; set; } = [];
    public required AudioPlayer FirstOutroAudioPlayer { get; set; }
    public required AudioPlayer SecondOutroAudioPlayer { get; set; }
    public required AudioPlayer GroundhogFloodedAudioPlayer { get; set; }

    // The plants grow and the moles are rained on while the cloud's task is still said: what they say waits for it, and for each other.
    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    public void TryPlayThresholdAudioPlayer(float progress) =>
        _lastReachedThreshold = Thresholds.Reach(ThresholdAudioPlayerPairs, static pair => pair.Threshold, _lastReachedThreshold, progress,
            pair => Turns.Say(pair.AudioPlayer).Forget());

    public void PlayGroundhogFloodedAudioPlayer() => Turns.Say(GroundhogFloodedAudioPlayer).Forget();

    /// <summary>After the lines of the progress and the moles: a mole rained on as the last plant grew cut its line off with the outro.
    /// </summary>
    public async Task PlayOutroAudioPlayers(CancellationToken token)
    {
        await Turns.Said();
        await FirstOutroAudioPlayer.PlayRandomAudioAsync(token);
        await SecondOutroAudioPlayer.PlayRandomAudioAsync(token);
    }
}
