namespace Korvani.Episodes.E3.FlyingFood;

/// <summary>Makes the plush rounder with every fruit it has eaten, as its animator counts them, from the size
/// that the scene gave it.</summary>
public sealed class PlushGrowth : Behaviour
{
    private const float PerFruit = 0.08f;
    private const float Sharpness = 4;

    private Vector3 _natural = Vector3.One;

    public required Animator Animator { get; set; }

    protected override void OnStart() => _natural = Transform.LocalScale;

    protected override void OnUpdate()
    {
        var eaten = Animator.GetInteger(FlyingFoodController.Fattness);
        var wanted = _natural * new Vector3(1 + (PerFruit * 1.6f * eaten), 1 + (PerFruit * eaten), 1);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, wanted, Math.Min(1, Time.DeltaTime * Sharpness));
    }
}
