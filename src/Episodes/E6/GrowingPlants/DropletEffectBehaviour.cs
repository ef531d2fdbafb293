namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>Lets a thing that the rain falls on answer with a little splash.</summary>
public sealed class DropletEffectBehaviour : Behaviour
{
    public const string DropletEffect = "droplet_Effect";

    /// <summary>The animator on the same object unless set.</summary>
    public Animator? Animator { get; set; }

    public void PlayEffect() => Animator?.SetTrigger(DropletEffect);

    protected override void OnCreate() => Animator ??= Get<Animator>();
}
