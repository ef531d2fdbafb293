using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>The bees' hive: the bee delivers its pollen here, and the combs fill a step with every delivery.</summary>
public sealed class BeeMazeHive : Behaviour
{
    public const string StartInteraction = "Start_Interaction";
    public const string StopInteraction = "Stop_Interaction";

    public MinigameTutorial? Tutorial { get; set; }
    public required Animator Animator { get; set; }
    public float AnimationProgressValue { get; set; } = 0.199f;
    public ParticleEmitter? Highlight { get; set; }
    public AudioPlayer? AudioPlayer { get; set; }

    /// <summary>Grows with the progress from the bottom: the pollen stored in the combs.</summary>
    public Transform? Fill { get; set; }

    /// <summary>How full the hive is, from 0.</summary>
    public float AnimationProgress { get; private set; }

    public void StartReceivingPollen() => Animator.SetTrigger(StartInteraction);

    public void StopReceivingPollen() => Animator.SetTrigger(StopInteraction);

    public void Deliver()
    {
        AnimationProgress += AnimationProgressValue;
        Fill?.LocalScale = new Vector3(1, Math.Clamp(AnimationProgress, 0, 1), 1);
    }

    public void ShowHighlight()
    {
        if (Highlight is null)
            return;

        Highlight.SceneObject.SetActive(true);
        Highlight.Play();
    }

    public void HideHighlight() => Highlight?.SceneObject.SetActive(false);

    public void PlayAudio()
    {
        if (Tutorial is not { IsTutorialActive: true })
            AudioPlayer?.PlayRandomAudio();
    }
}
