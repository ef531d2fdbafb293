/*
 * Moves the figure along the road by distance, and lets the camera follow for a while. StandAt
 * places it at once, while WalkTo tweens it there with hops and raises OnArrived at the end. Both
 * stop the running tween and go through Place, which keeps _distance as the start of the next
 * walk.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Input;
using Korvani.Engine.Splines;

namespace Korvani.General.Map.Screens;

/// <summary>The child's figure on the road. It waits a little before a stop, and the camera goes along when it walks.</summary>
public sealed class Traveller : BaseBehaviour
{
    public const float WalkSeconds = 2;

    private const float StandOff = 2.4f;
    private const float HopHeight = 0.22f;
    private const float HopsPerUnit = 0.9f;
    private const float CameraLead = 2;
    private const float CameraDecay = 3;

    [Inject] private InputService _inputService = null!;

    private float _distance;
    private float _followsUntil;

    public required Spline Road { get; set; }
    public required ScreenScroller Scroller { get; set; }
    public required Camera Camera { get; set; }
    public EngineEvent OnArrived { get; } = new();

    public bool IsMoving => Time.Elapsed < _followsUntil;

    public void StandAt(float fraction)
    {
        this.KillTweens();
        Place(DistanceBefore(fraction), hop: 0);
    }

    public void WalkTo(float fraction)
    {
        var (start, goal) = (_distance, DistanceBefore(fraction));
        // Rounded up to whole hops so that the sine ends at zero and the figure lands: 5 units
        // give 4.5, so 5 hops.
        var hops = MathF.Ceiling(MathF.Abs(goal - start) * HopsPerUnit);
        // The extra second lets the camera catch up after the walk.
        _followsUntil = Time.Elapsed + WalkSeconds + 1;
        this.KillTweens();
        Tweens.Between(this, 0, 1, WalkSeconds, way => Place(float.Lerp(start, goal, way), MathF.Abs(MathF.Sin(way * hops * MathF.PI))))
            .WithEase(Easing.InOutSine)
            .OnComplete(OnArrived.Invoke);
    }

    protected override void OnLateUpdate()
    {
        // A press ends the following, and with it IsMoving, but the walk itself goes on.
        if (_inputService.IsMouseDown.Value)
            _followsUntil = 0;

        if (!IsMoving)
            return;

        var view = Camera.Transform.Position;
        var goal = Scroller.GetPositionInBoundary(view.WithX(Transform.Position.X + CameraLead), true);
        Camera.Transform.Position = view.LerpDecay(goal, CameraDecay, Time.DeltaTime);
    }

    /// <summary>
    /// On a road of 40 units, 0.5 gives 20 - 2.4 = 17.6; 0.05 would give -0.4 and is held at 0.
    /// </summary>
    private float DistanceBefore(float fraction) => Math.Max(0, fraction * Road.Length - StandOff);

    private void Place(float distance, float hop)
    {
        _distance = distance;
        Transform.Position = Road.PointAtLength(distance) + new Vector3(0, hop * HopHeight - 0.15f, 0);
    }
}
