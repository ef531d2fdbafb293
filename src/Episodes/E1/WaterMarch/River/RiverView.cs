namespace Korvani.Episodes.E1.WaterMarch.River;

/// <summary>
/// One river. Its water shows down to an edge that follows the foam, where the child takes hold of it, and goes on past it into the
/// pond at the end: a clip box hides what lies below the edge.
/// </summary>
public sealed class RiverView : Behaviour
{
    public const string IsPulsating = nameof(IsPulsating);

    /// <summary>Wider and higher than the water reaches, which the clip box only cuts off at its lower edge.</summary>
    private const float VisibleHalfWidth = 5;
    private const float VisibleTop = 10;

    private const float LastStretch = 2.5f;
    private const float LastStretchSeconds = 0.5f;

    private Vector3 _source;

    public required SceneObject RiverSelector { get; set; }

    public required ClipBox WaterClip { get; set; }

    /// <summary>The lower edge of the water that shows, in the water's own units.</summary>
    public required Transform WaterEdge { get; set; }

    public required Transform RiverFoam { get; set; }

    public required ParticleEmitter Particle { get; set; }

    public required Animator Animator { get; set; }

    public void SetWaterPosition(Vector3 position)
    {
        RiverFoam.Position = RiverSelector.Transform.Position = position.WithZ(0);
        WaterEdge.Position = WaterEdge.Position.WithY(position.Y);
    }

    public void ResetRiver(bool stopParticle)
    {
        WaterEdge.KillTweens();
        RiverFoam.KillTweens();
        SetWaterPosition(_source);
        RiverSelector.SetActive(true);
        if (stopParticle)
            Particle.Stop();
    }

    public void CompleteRiver() => RiverSelector.SetActive(false);

    /// <summary>
    /// Only the chosen river's water reaches a word. Water left just above its word while another river is traced would reach it as
    /// the word swells under a finger, and the game would wait for the other river to fill by itself.
    /// </summary>
    public void SetChosen(bool isChosen) => RiverFoam.SceneObject.Require<Collider>().Enabled = isChosen;

    public void MoveDown()
    {
        WaterEdge.DORelativeMoveY(-LastStretch, LastStretchSeconds).OnComplete(ActivateParticleSystem);
        RiverFoam.TweenPosition(Particle.Transform.Position, LastStretchSeconds);
    }

    public void ActivateParticleSystem() => Particle.Play();

    public void SetPulsing(bool isPulsing) => Animator.SetBool(IsPulsating, isPulsing);

    protected override void OnLateUpdate() =>
        WaterClip.Area = Rect.FromMinMax(new Vector2(-VisibleHalfWidth, WaterEdge.LocalPosition.Y),
            new Vector2(VisibleHalfWidth, VisibleTop));

    protected override void OnStart()
    {
        _source = RiverFoam.Position;
        SetWaterPosition(_source);
        OnLateUpdate();
    }
}
