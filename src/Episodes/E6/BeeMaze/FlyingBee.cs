using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>The bee that flies the drawn path. It carries up to three pollen balls, and flies slower and hums lower
/// the more it carries.</summary>
public sealed class FlyingBee : Behaviour
{
    public required FollowerCreature FollowerCreature { get; set; }
    public int MaxPollens { get; set; } = 3;
    public required BeeMazePollen[] Pollens { get; set; }

    /// <summary>The flight sound for 0, 1, 2 and 3 pollen balls.</summary>
    public ContinuousAudioPlayer[] WalkingAudioPlayers { get; set; } = [];

    public AudioPlayer? HitAudioPlayer { get; set; }
    public AudioPlayer? CollectPollenAudioPlayer { get; set; }

    /// <summary>The flight speed for 0, 1, 2 and 3 pollen balls.</summary>
    public int[] Speeds { get; set; } = [5, 4, 4, 3];

    /// <summary>Shown and hidden as the bee leaves and enters the hive.</summary>
    public SceneObject? Look { get; set; }

    public int NumberOfPollens { get; private set; }

    public bool CanTakeMorePollens => NumberOfPollens < MaxPollens;

    public void PickUpPollen()
    {
        if (!CanTakeMorePollens)
        {
            ClearPollens();
            return;
        }

        Pollens[NumberOfPollens].Spawn();
        NumberOfPollens++;
        UpdateSpeed();
        UpdateAudioPlayer();
        CollectPollenAudioPlayer?.PlayRandomAudio();
    }

    public void ClearPollens()
    {
        foreach (var pollen in Pollens.Where(pollen => pollen.IsShown))
            pollen.Despawn();
        NumberOfPollens = 0;
        UpdateSpeed();
        UpdateAudioPlayer();
    }

    public void UpdateSpeed()
    {
        if (Speeds.Length > 0)
            FollowerCreature.ChangeSpeed(Speeds.ClampedAt(NumberOfPollens));
    }

    public void UpdateAudioPlayer()
    {
        if (WalkingAudioPlayers.Length > 0)
            FollowerCreature.ChangeWalkingAudioPlayer(WalkingAudioPlayers.ClampedAt(NumberOfPollens), NumberOfPollens > 0);
    }

    public void Appear() => Look?.SetActive(true);

    public void Disappear() => Look?.SetActive(false);

    public void PlayHitAudioPlayer() => HitAudioPlayer?.PlayRandomAudio();

    protected override void OnStart() => UpdateSpeed();
}
