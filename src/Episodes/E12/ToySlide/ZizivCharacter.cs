namespace Korvani.Episodes.E12.ToySlide;

/// <summary>Ziziv on the slide: he catches the toys he slides over, bumps into stones and crosses the finish line.</summary>
public sealed class ZizivCharacter : BaseBehaviour, ITriggerEnter
{
    public required ToySlideGameController GameController { get; set; }

    public required ParticleEmitter MagicParticles { get; set; }

    public required ParticleEmitter ChaosParticles { get; set; }

    public required Animator Animator { get; set; }

    public EngineEvent OnHitTheEnd { get; } = new();

    public EngineEvent OnToyCaught { get; } = new();

    public EngineEvent OnBump { get; } = new();

    public string ToyTag { get; set; } = "Target";

    public string ObstacleTag { get; set; } = "Enemy";

    public string FinishLineTag { get; set; } = "GoalBox";

    public void StartMoving() => Animator.SetBool(PuppetMoves.Walking, true);

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(ToyTag) && other.GetInParent<Toy>() is { } toy)
        {
            GameController.ToyCollected(toy.Value);
            toy.Collect();
            MagicParticles.Play();
            Animator.SetTrigger(PuppetMoves.PositiveReaction);
            OnToyCaught.Invoke();
        }
        else if (other.HasTag(ObstacleTag))
        {
            GameController.CollisionWithObstacle();
            other.SceneObject.SetActive(false);
            ChaosParticles.Play();
            // A happy spin after a toy is not cut short by a frown.
            if (Animator.GetState().Name != PuppetMoves.PositiveReaction)
                Animator.SetTrigger(PuppetMoves.NegativeReaction);
            OnBump.Invoke();
        }
        else if (other.HasTag(FinishLineTag))
        {
            OnHitTheEnd.Invoke();
        }
    }

    protected override void OnStart()
    {
        if (ToyTag is null || ObstacleTag is null || FinishLineTag is null)
            KorLogger.LogError(this, "One of the tags is not assigned!");
    }
}
