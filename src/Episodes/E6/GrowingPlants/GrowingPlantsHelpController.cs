using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The hints of the garden: the pen rides along on a cloud until it rains or drifts off, and the plants
/// and the host speak.</summary>
public sealed class GrowingPlantsHelpController : Behaviour
{
    private CloudBehaviour? _followed;
    private VoiceTurns? _turns;

    public required GrowingPlantsTutorialController TutorialController { get; set; }
    public required CloudPoolingController CloudPoolingController { get; set; }
    public required Timer Timer { get; set; }
    public required AudioPlayer TomatoPlantSound { get; set; }
    public required AudioPlayer SunflowerPlantSound { get; set; }
    public required AudioPlayer RapePlantSound { get; set; }
    public required AudioPlayer CornflowerPlantSound { get; set; }
    public required AudioPlayer HitGrownPlantsSound { get; set; }
    public required AudioPlayer MissedPlantsSound { get; set; }

    /// <summary>How long the pen rides on a cloud at most.</summary>
    public float PenHelpDuration { get; set; } = 40;

    public void PlayMissedPlantsHelp()
    {
        PlayPenAnimation();
        MissedPlantsSound.PlayRandomAudio();
    }

    /// <summary>
    /// The pen rides on the cloud in sight nearest the middle that is not raining. It shows the way and changes nothing in the sky: it
    /// brought a fresh cloud in for itself.
    /// </summary>
    public void PlayPenAnimation()
    {
        var inSight = CloudPoolingController.ActiveClouds
            .Where(static cloud => !cloud.IsRaining && MathF.Abs(cloud.Transform.Position.X) < Camera.StandardView.XMax)
            .OrderBy(static cloud => MathF.Abs(cloud.Transform.Position.X));
        // Every cloud may be raining or out of sight for a moment; the pen waits for the next hint then, and that is no fault.
        if (inSight.FirstOrDefault() is not { } cloud)
            return;

        StopFollowing();
        _followed = cloud;
        TutorialController.SetPenAnimationTransform(cloud.SceneObject);
        cloud.OnHit.AddListener(StopPenOnCloud);
        cloud.OnDeactivate.AddListener(StopPenOnCloud);
        Timer.Stopped.AddListener(StopPen);
        Timer.ResetAndStartTimer(PenHelpDuration);
    }

    /// <summary>Only while nothing else is said: a plant's line, just grown, was cut off by it as the rain went on.</summary>
    public void PlayHitGrownPlantsSound()
    {
        if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
            HitGrownPlantsSound.PlayRandomAudio();
    }

    /// <summary>
    /// Says the plant's line in its turn, and returns how many seconds it lasts; -1 for a plant without one. A plant that grew as the
    /// tutorial said "Water all the plants until they are fully grown!", or during the outro, cut that off.
    /// </summary>
    public float PlayPlantAudio(Plant plant)
    {
        AudioPlayer? player = plant switch
        {
            Plant.Tomato => TomatoPlantSound,
            Plant.Sunflower => SunflowerPlantSound,
            Plant.Rape => RapePlantSound,
            Plant.Cornflower => CornflowerPlantSound,
            _ => null,
        };
        if (player is null)
        {
            Log.Warning("This plant is not known.", this);
            return -1;
        }

        var seconds = player.GetNextRandomAudioDuration();
        Turns.Say(player).Forget();
        return seconds;
    }

    /// <summary>Ends once the plants' lines asked for so far have been said, and no other line sounds.</summary>
    public Task PlantsSaid() => Turns.Said();

    private VoiceTurns Turns => _turns ??= new VoiceTurns(Lifetime);

    protected override void OnDestroy()
    {
        StopFollowing();
        Timer.Stopped.RemoveListener(StopPen);
    }

    private void StopPenOnCloud(CloudBehaviour cloud) => StopPen();

    private void StopPen()
    {
        TutorialController.DeactivatePenAnimation();
        Timer.Stopped.RemoveListener(StopPen);
        StopFollowing();
    }

    private void StopFollowing()
    {
        _followed?.OnHit.RemoveListener(StopPenOnCloud);
        _followed?.OnDeactivate.RemoveListener(StopPenOnCloud);
        _followed = null;
    }
}
