using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>A place in the container for one found item.</summary>
public sealed class BodyOverviewItemSlot : Behaviour
{
    public TimelineDirector? TimelineDirector { get; set; }

    public Transform ItemParent { get => field ?? Transform; set; }

    /// <summary>Takes the item, and leaves it deaf to event assets: a collected item reacts to nothing more.</summary>
    public async Task Fill(SceneObject item, CancellationToken token)
    {
        item.Transform.SetParent(ItemParent, keepWorldPlacement: false);
        (item.Transform.LocalPosition, item.Transform.LocalRotation, item.Transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (TimelineDirector is { } timeline)
            await timeline.PlayAsync(token);
        foreach (var listener in item.GetAllInChildren<SOEventListenerBase>(includeInactive: true))
            listener.Destroy();
    }
}
