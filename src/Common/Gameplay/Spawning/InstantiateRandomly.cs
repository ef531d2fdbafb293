namespace Korvani.Common.Gameplay.Spawning;

/// <summary>Puts copies of some of its templates under some of its parents, no two the same.</summary>
public sealed class InstantiateRandomly : Behaviour
{
    public required SceneObject[] Prefabs { get; set; }
    public required Transform[] Parents { get; set; }
    public int Count { get; set; }
    public EngineEvent<SceneObject> OnInstantiated { get; } = new();

    public void Instantiate()
    {
        var random = new EngineRandomNumberGenerator();
        foreach (var (template, parent) in Prefabs.TakeRandom(random, Count).Zip(Parents.TakeRandom(random, Count)))
            OnInstantiated.Invoke(template.Copy(parent, active: true));
    }
}
