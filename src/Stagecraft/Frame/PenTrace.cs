namespace Korvani.Stagecraft.Frame;

/// <summary>
/// Follows a demonstration pen on the screen, each time from its showing to its hiding, and hands the way to the scene's pen films,
/// so that they show the game's own move.
/// </summary>
internal sealed class PenTrace : Behaviour
{
    /// <summary>Ways shorter than this are no demonstration; longer ones are cut.</summary>
    private const float ShortestSeconds = 0.4f;

    private const float LongestSeconds = 8;

    private readonly List<PenPoint> _way = [];
    private float _seconds;

    protected override void OnEnable()
    {
        _way.Clear();
        _seconds = 0;
    }

    protected override void OnLateUpdate()
    {
        if (_seconds > LongestSeconds)
            return;

        var camera = GetInParent<Canvas>(includeInactive: true) is { } canvas ? canvas.ViewCamera : Camera.Main;
        _way.Add(new PenPoint(_seconds, camera?.WorldToScreenPoint(Transform.Position).XY() ?? Transform.Position.XY()));
        _seconds += Time.UnscaledDeltaTime;
    }

    protected override void OnDisable()
    {
        if (_seconds < ShortestSeconds)
            return;

        foreach (var film in Scenes.FindAll<PenReplay>())
            film.Learn(_way);
    }
}

/// <summary>Where a pen was, in screen pixels, so many seconds after it was shown.</summary>
internal readonly record struct PenPoint(float Seconds, Vector2 Screen);
