using Korvani.General.Widgets;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>
/// Has the hosts on the hub's posters greet one at a time, each in turn, and only those whose poster is in view, and keeps the hosts
/// of posters scrolled out of view switched off: a greeting paints the host's whole figure again in every frame, and a host breathes
/// and blinks in every frame, seen or not, so the hub costs as little with twenty episodes as with four.
/// </summary>
public sealed class PosterHosts : Behaviour
{
    private readonly List<(Puppet Host, UiRect Poster)> _hosts = [];
    private readonly List<Vector3> _places = [];
    private readonly List<int> _greetings = [];
    private float _nextGreeting;
    private int _next;

    /// <summary>The seconds from one greeting to the next, whoever greets.</summary>
    public float Gap { get; set; } = 5;

    /// <summary>What shows the posters: one that lies outside it is out of view.</summary>
    public required UiRect Viewport { get; set; }

    /// <summary>
    /// A host stays on while its poster lies within this share of a poster's height of the view: the hosts are switched after the
    /// posters have scrolled in the frame, so that none is seen to appear, and the margin only covers the rounding at the view's edge.
    /// </summary>
    public float Margin { get; set; } = 0.1f;

    public void Add(Puppet host, UiRect poster)
    {
        _hosts.Add((host, poster));
        _places.Add(new Vector3(float.NaN));
        _greetings.Add(0);
    }

    /// <summary>After the posters have scrolled in this frame.</summary>
    public override int ExecutionOrder => 100;

    protected override void OnEnable()
    {
        _nextGreeting = Time.Elapsed + 1;
        for (var i = 0; i < _places.Count; i++)
            _places[i] = new Vector3(float.NaN);
    }

    protected override void OnUpdate()
    {
        // A greeting starts at a moment that nothing else foretells, on a screen where the hosts only breathe between greetings.
        if (Time.Elapsed < _nextGreeting)
        {
            Time.ChangesAgainIn(_nextGreeting - Time.Elapsed);
            return;
        }

        _nextGreeting += Gap;
        for (var tried = 0; tried < _hosts.Count; tried++)
        {
            var (index, (host, poster)) = (_next, _hosts[_next]);
            _next = (_next + 1) % _hosts.Count;
            if (poster.SceneObject.ActiveInHierarchy && Shows(poster.LocalRect.Center, poster))
            {
                // Each host goes through the greetings in turn, from one of its own.
                host.Play(Greeter.Moves[(index + 1 + _greetings[index]++) % Greeter.Moves.Count]);
                return;
            }
        }
    }

    /// <summary>After the posters have scrolled and been laid out in this frame, and before it is drawn.</summary>
    protected override void OnLateUpdate()
    {
        UiLayout.RebuildPending();
        for (var i = 0; i < _hosts.Count; i++)
        {
            var (host, poster) = _hosts[i];
            var place = poster.Transform.Position;
            if (place == _places[i])
                continue;

            _places[i] = place;
            host.SceneObject.SetActive(Overlap(poster, Margin));
        }
    }

    /// <summary>Whether the poster, grown by that share of its height on each side, overlaps the view.</summary>
    private bool Overlap(UiRect poster, float margin)
    {
        var grown = new Vector2(poster.LocalRect.Size.Y * margin);
        var (low, high) = (InView(poster.LocalRect.Min - grown, poster), InView(poster.LocalRect.Max + grown, poster));
        var shown = Viewport.LocalRect;
        return Math.Max(low.X, high.X) > shown.XMin && Math.Min(low.X, high.X) < shown.XMax
            && Math.Max(low.Y, high.Y) > shown.YMin && Math.Min(low.Y, high.Y) < shown.YMax;
    }

    private bool Shows(Vector2 point, UiRect poster) => Viewport.LocalRect.Contains(InView(point, poster));

    /// <summary>A point of the poster's own space in the view's.</summary>
    private Vector2 InView(Vector2 point, UiRect poster) =>
        Viewport.Transform.InverseTransformPoint(poster.Transform.TransformPoint(new Vector3(point, 0))).XY();
}
