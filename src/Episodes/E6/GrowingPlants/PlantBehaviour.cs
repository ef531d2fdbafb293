using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The plants of the garden.</summary>
public enum Plant
{
    Tomato = 0,
    Sunflower = 1,
    Rape = 2,
    Cornflower = 3,
}

/// <summary>A plant that grows one stage for each good rain: from seed to sprout, leaves, bud and bloom or fruit.</summary>
public sealed class PlantBehaviour : Behaviour
{
    public const int MaxState = 5;

    public static readonly string[] StagesTriggers = ["stage1", "stage2", "stage3", "stage4", "stage5"];

    public Plant Plant { get; set; }

    public int Stage { get; private set; }

    public bool IsGrown => Stage == MaxState;

    public required Animator Animator { get; set; }

    public EngineEvent<PlantBehaviour> OnFinished { get; } = new();

    public void NextStage()
    {
        if (Stage >= MaxState)
            return;

        Animator.SetTrigger(StagesTriggers[Stage++]);
        if (IsGrown)
            OnFinished.Invoke(this);
        Animator.SetTrigger(DropletEffectBehaviour.DropletEffect);
    }

    public static void PlayGrowAudioPlayer(AudioPlayer player) => player.PlayRandomAudio();
}
