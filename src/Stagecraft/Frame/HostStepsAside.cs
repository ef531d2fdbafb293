namespace Korvani.Stagecraft.Frame;

/// <summary>
/// While the host dances on the win screen, the host's own figure in the game leaves the picture behind the veil, so that the child
/// does not see two of them side by side; it comes back as the win screen goes, as it does for a replay.
/// </summary>
internal sealed class HostStepsAside : Behaviour
{
    private readonly List<SceneObject> _away = [];

    public required Character Host { get; set; }

    protected override void OnEnable()
    {
        foreach (var puppet in SceneObject.Scene.FindAll<Puppet>())
        {
            if (!puppet.Transform.IsChildOf(Transform) && IsHost(puppet))
            {
                puppet.SceneObject.SetActive(false);
                _away.Add(puppet.SceneObject);
            }
        }
    }

    protected override void OnDisable()
    {
        // A scene that is ending takes its figures down with it; none comes back to life in it.
        if (SceneObject.Scene.IsLive)
        {
            foreach (var figure in _away.Where(static figure => !figure.IsDestroyed))
                figure.SetActive(true);
        }

        _away.Clear();
    }

    private bool IsHost(Puppet puppet) => puppet.Skin == Host.Skin || puppet.SceneObject.Get<LipSync>() is { } lips
        && lips.Voice == Host.Voice;
}
