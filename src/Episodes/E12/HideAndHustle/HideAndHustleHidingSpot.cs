namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>A hiding place that the child taps; its outline shows while the search is open.</summary>
public sealed class HideAndHustleHidingSpot : Behaviour
{
    public required ParticleEmitter ChaosEffect { get; set; }

    public required SceneObject Outline { get; set; }

    /// <summary>The point behind it where a visitor hides.</summary>
    public required HideAndHustleTargetPoint Point { get; set; }

    public void ToggleOutline(bool on) => Outline.SetActive(on);

    public void PlayChaosEffect()
    {
        ChaosEffect.Transform.Position = Transform.Position + Vector3.UnitY;
        ChaosEffect.Play();
    }
}
