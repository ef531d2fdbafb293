namespace Korvani.Episodes.E1.WaterMarch.River;

/// <summary>One river. A mask hides its water below the foam, where the child takes hold of it.</summary>
public sealed class RiverView : Behaviour
{
    public const string IsPulsating = nameof(IsPulsating);

    /// <summary>From the upper edge of the mask to its middle.</summary>
    public const float MaskOffset = 13.5f;

    private const float LastStretch = 2.5f;
    private const float LastStretchSeconds = 0.5f;

    private Vector3 _source;

    public required SceneObject RiverSelector { get; set; }

    public required Transform RiverMask { get; set; }

    public required Transform RiverFoam { get; set; }

    public required ParticleEmitter Particle { get; set; }

    public required Animator Animator { get; set; }

    public void SetWaterPosition(Vector3 position)
    {
        RiverFoam.Position = RiverSelector.Transform.Position = position.WithZ(0);
        RiverMask.Position = RiverMask.Position.WithY(position.Y - MaskOffset);
    }

    public void ResetRiver(bool stopParticle)
    {
        RiverMask.KillTweens();
        RiverFoam.KillTweens();
        SetWaterPosition(_source);
        RiverSelector.SetActive(true);
        if (stopParticle)
            Particle.Stop();
    }

    public void CompleteRiver() => RiverSelector.SetActive(false);

    public void MoveDown()
    {
        RiverMask.DORelativeMoveY(-LastStretch, LastStretchSeconds).OnComplete(ActivateParticleSystem);
        RiverFoam.TweenPosition(Particle.Transform.Position, LastStretchSeconds);
    }

    public void ActivateParticleSystem() => Particle.Play();

    public void SetPulsing(bool isPulsing) => Animator.SetBool(IsPulsating, isPulsing);

    protected override void OnStart()
    {
        _source = RiverFoam.Position;
        SetWaterPosition(_source);
    }
}
