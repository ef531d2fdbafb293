namespace Korvani.Engine.Drawing;

/// <summary>For a behaviour that wants to know when a renderer of its object enters or leaves the view of all cameras.</summary>
public interface IVisibilityListener
{
    void OnSeen();

    void OnUnseen();
}

/// <summary>Tells visibility listeners of changes after each frame's movement. Only renderers with a listener are looked at.</summary>
internal sealed class VisibilityWatch
{
    private readonly List<(Renderer Renderer, bool WasSeen)> _watched = [];

    public VisibilityWatch() => Runtime.Current.Schedule(FramePhase.PostLateUpdate, Check);

    public void Add(Renderer renderer) => _watched.Add((renderer, false));

    private void Check()
    {
        _watched.RemoveAll(static entry => entry.Renderer.IsDestroyed);
        for (var i = 0; i < _watched.Count; i++)
        {
            var (renderer, wasSeen) = _watched[i];
            if (renderer.IsVisible == wasSeen)
                continue;

            _watched[i] = (renderer, !wasSeen);
            renderer.AnnounceVisibility(!wasSeen);
        }
    }
}
