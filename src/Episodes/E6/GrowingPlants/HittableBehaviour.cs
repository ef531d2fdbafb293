namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>Counts the drops that fall on a plant, the land or an obstacle, and makes a hit of every few from the same cloud.</summary>
public sealed class HittableBehaviour : Behaviour, ITriggerEnter
{
    private readonly Dictionary<CloudBehaviour, int> _dropletCloudBehaviours = [];

    public required GrowingPlantsGameFlowController FlowController { get; set; }

    public EngineEvent<HittableBehaviour> OnHit { get; } = new();

    public void OnTriggerEnter(Collider other) => Hit(other);

    public void Hit(Collider other)
    {
        if (other.Get<DropletBehaviour>() is not { IsSpent: false } droplet)
            return;

        var cloud = droplet.Parent;
        droplet.DeactivateDropletSprite();
        if (!_dropletCloudBehaviours.TryGetValue(cloud, out var count))
            cloud.OnDeactivate.AddListener(Reset, Lifetime);

        _dropletCloudBehaviours[cloud] = ++count;
        if (count < FlowController.MinDropletHits)
            return;

        _dropletCloudBehaviours[cloud] = 0;
        OnHit.Invoke(this);
    }

    private void Reset(CloudBehaviour cloud)
    {
        if (_dropletCloudBehaviours.ContainsKey(cloud))
            _dropletCloudBehaviours[cloud] = 0;
    }
}
