namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>Praises the first handful of droplets that the little cloud has caught.</summary>
public sealed class WaterCycleHandfulLine : Behaviour
{
    public required WaterCycleWaterWeatherController Catcher { get; set; }

    public required WaterCycleAudioHandler Audio { get; set; }

    public void OnCollected()
    {
        if (Catcher.CollectedDropletCount == Catcher.CollectedDropletInRoundThreshold)
            Audio.PlayWaterGameplayFirstCollectThresholdAudioPlayer();
    }
}
