using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>The little cloud that gathers the rising drops: it follows the finger and grows by one puff for each
/// handful it catches.</summary>
public sealed class WaterCycleWaterWeatherController : WaterCycleWeatherController
{
    private bool _isFirstInput = true;

    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>What shows the gathered water; entry k appears at k handfuls, and entry 0 never.</summary>
    public required SceneObject[] WaterDroplets { get; set; }

    public required int MaxDropletCount { get; set; }

    /// <summary>Drops in a handful.</summary>
    public required int CollectedDropletInRoundThreshold { get; set; }

    public AudioPlayer? FirstInputAudioPlayer { get; set; }

    public AudioPlayer? CollectDropletAudioPlayer { get; set; }

    public int CollectedDropletCount { get; private set; }

    public override void SetupController(bool startsEnabled)
    {
        base.SetupController(startsEnabled);
        foreach (var droplet in WaterDroplets)
            droplet.SetActive(false);
    }

    public override void HandleMouseDownEvent(Vector3 position)
    {
        base.HandleMouseDownEvent(position);
        if (!_isFirstInput)
            return;

        _isFirstInput = false;
        if (!Tutorial.IsTutorialSkipped)
            FirstInputAudioPlayer?.PlayRandomAudio();
    }

    public override void IncreaseProgress()
    {
        CollectedDropletCount++;
        CollectDropletAudioPlayer?.PlayRandomAudio();
        if (CollectedDropletInRoundThreshold <= 0 || CollectedDropletCount % CollectedDropletInRoundThreshold != 0)
            return;

        var handfuls = CollectedDropletCount / CollectedDropletInRoundThreshold;
        if (handfuls < WaterDroplets.Length)
            WaterDroplets[handfuls].SetActive(true);
    }
}
