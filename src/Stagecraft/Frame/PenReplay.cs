namespace Korvani.Stagecraft.Frame;

/// <summary>
/// The pen film. Once the game has shown a move with its pen, the film plays that move again over the paused game; until then it
/// shows how a pen drags a thing to where it belongs.
/// </summary>
internal sealed class PenReplay : Behaviour
{
    private const float Step = 0.1f;
    private const float Rest = 0.6f;

    private PenPoint[] _way = [];

    public required TimelineDirector Director { get; set; }

    /// <summary>The veil over the game, in whose space the pen moves.</summary>
    public required UiRect Screen { get; set; }

    public required Transform Pen { get; set; }

    /// <summary>What the film shows of its own, before the game has shown a move.</summary>
    public required SceneObject Example { get; set; }

    public required SceneObject Card { get; set; }

    public void Learn(IReadOnlyList<PenPoint> way) => _way = [.. way];

    /// <summary>Called before each showing, so that the director's length is the film's.</summary>
    public void Prepare()
    {
        if (_way.Length == 0)
        {
            PenFilm.ComposeExample(Director, Example, Card);
            return;
        }

        var film = Director.Compose("PenReplay").Hide(Example).Hide(Card).Show(Pen.SceneObject).Place(Pen, At(_way[0]));
        var shown = _way[0].Seconds;
        foreach (var point in _way.Where(point => point.Seconds >= shown + Step).Append(_way[^1]))
        {
            film.Move(Pen, At(point), point.Seconds - shown, Easing.Linear);
            shown = point.Seconds;
        }

        film.Wait(Rest);
    }

    private Vector3 At(PenPoint point) => Screen.ScreenToLocal(point.Screen) is { } local ? local.ToVector3() : Vector3.Zero;
}
