using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Spawning;

/// <summary>A spawned thing that ends at a trigger tagged <see cref="DestroyerTag"/>.</summary>
public sealed class Spawnable : Behaviour, ITriggerEnter
{
    public const string DestroyerTag = "Destroyer";

    public EngineEvent<Spawnable> OnSpawnableDestroyed { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == DestroyerTag)
            SceneObject.Destroy();
    }

    protected override void OnDestroy() => OnSpawnableDestroyed.Invoke(this);
}
