namespace Korvani.Episodes.MiniGames.Map;

/// <summary>A pen that swipes to and fro across the middle of the screen while it is shown, as a finger scrolls the map.</summary>
public sealed class SwipingPen : Behaviour
{
    private float _seconds;

    /// <summary>Half the swipe, in world units.</summary>
    public float Reach { get; set; } = 3;

    public float SecondsPerSwipe { get; set; } = 1.2f;

    protected override void OnEnable() => _seconds = 0;

    protected override void OnUpdate()
    {
        _seconds += Time.DeltaTime;
        var phase = _seconds / SecondsPerSwipe % 1;
        Transform.LocalPosition = Transform.LocalPosition with { X = Reach * (1 - (2 * phase)) };
    }
}
