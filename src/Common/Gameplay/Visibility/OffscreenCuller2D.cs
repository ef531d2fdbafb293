/*
 * Compares the rectangle's place in the camera's viewport with the state it last acted on in each
 * update, and switches the targets only when the two differ. While no camera is found nothing
 * changes. Start must record each animator's own setting first, because the switching overrides
 * it.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Visibility;

/// <summary>Deactivates objects while its own rectangle is wholly out of view. Their animators go on where they were.</summary>
public sealed class OffscreenCuller2D : Behaviour
{
    private readonly Dictionary<Animator, bool> _keptStateAtStart = [];
    private bool _isOffscreen;

    public CullingTarget[] Targets { get; set; } = [];
    public Camera? Camera { get; set; }

    protected override void OnStart()
    {
        foreach (var animator in Targets.Select(target => target.Animator).OfType<Animator>())
            _keptStateAtStart[animator] = animator.KeepsStateWhileInactive;
    }

    protected override void OnUpdate()
    {
        if ((Camera ?? Camera.Main) is not { } camera || IsRectTransformOffscreen(camera) == _isOffscreen)
            return;
        _isOffscreen = !_isOffscreen;
        foreach (var target in Targets.Where(target => target.Target != null))
        {
            // Set before the target is switched, so that the animator already keeps its state when
            // it goes inactive. Back in view, it gets the setting recorded at start.
            target.Animator?.KeepsStateWhileInactive = _isOffscreen || _keptStateAtStart.GetValueOrDefault(target.Animator);
            target.Target?.SetActive(!_isOffscreen);
        }
    }

    private bool IsRectTransformOffscreen(Camera camera)
    {
        var corners = Array.ConvertAll(Require<UiRect>().WorldCorners, camera.WorldToViewportPoint);
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // Touching the edge counts as in view: x from -0.2 to 0 stays, -0.3 to -0.1 is out.
        return max.X < 0 || max.Y < 0 || min.X > 1 || min.Y > 1;
    }

    public sealed class CullingTarget
    {
        public SceneObject? Target { get; set; }
        public Animator? Animator { get; set; }
    }
}
