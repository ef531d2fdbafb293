using Korvani.Common.Map;

namespace Korvani.Episodes.E10.Map;

/// <summary>
/// An area's flags on the map's garland: they hang there once every game of the area is won. The first time, they pop up one by one,
/// and the map remembers that the child has seen it.
/// </summary>
public sealed class AreaFlags : Behaviour
{
    public required IReadOnlyList<IMapNode> Nodes { get; set; }

    public required IReadOnlyList<SceneObject> Flags { get; set; }

    public required PlayAndStoreAsSeen Arrival { get; set; }

    public bool AreBack => Nodes.Count > 0 && Nodes.All(node => node.CurrentLockState.Value == LockState.Completed);

    protected override void OnStart()
    {
        foreach (var flag in Flags)
            flag.SetActive(false);
        foreach (var node in Nodes)
            node.CurrentLockState.Subscribe(_ => Check(), Lifetime);
    }

    private void Check()
    {
        if (!AreBack || Flags.All(flag => flag.ActiveSelf))
            return;
        if (Arrival.WasSeen)
        {
            foreach (var flag in Flags)
                flag.SetActive(true);
            return;
        }

        Arrival.PlayAndStore();
    }
}
