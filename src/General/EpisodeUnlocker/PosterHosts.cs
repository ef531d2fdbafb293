using Korvani.General.Widgets;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>
/// Has the hosts on the hub's posters greet one at a time, each in turn, and only those whose poster is in view: a greeting paints
/// the host's whole figure again in every frame, so the hub costs as little with twenty episodes as with four.
/// </summary>
public sealed class PosterHosts : Behaviour
{
    private readonly List<(Puppet Host, UiRect Poster)> _hosts = [];
    private float _nextGreeting;
    private int _next;

    /// <summary>The seconds from one greeting to the next, whoever greets.</summary>
    public float Gap { get; set; } = 5;

    /// <summary>What shows the posters: one whose middle lies outside it is out of view.</summary>
    public required UiRect Viewport { get; set; }

    public void Add(Puppet host, UiRect poster) => _hosts.Add((host, poster));

    protected override void OnEnable() => _nextGreeting = Time.Elapsed + 1;

    protected override void OnUpdate()
    {
        if (Time.Elapsed < _nextGreeting)
            return;

        _nextGreeting += Gap;
        var shown = Viewport.ScreenArea;
        for (var tried = 0; tried < _hosts.Count; tried++)
        {
            var (host, poster) = _hosts[_next];
            _next = (_next + 1) % _hosts.Count;
            if (poster.SceneObject.ActiveInHierarchy && shown.Contains(poster.ScreenCenter))
            {
                host.Play(Greeter.Moves[_next % Greeter.Moves.Count]);
                return;
            }
        }
    }
}
