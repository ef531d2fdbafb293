/*
 * Follows the pointer from Init on, until a release calls Drop. Drop either hangs the decoration
 * on a target, where a later press can pick it up again through TryPickUp, or destroys it.
 * _isTracking filters both the moves and the releases, so a resting decoration ignores them.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.UI.Wheels;

/// <summary>A decoration that follows the finger. It sticks to the target that it is dropped on, and vanishes anywhere else.</summary>
public sealed class DetailComponent : Behaviour
{
    private InputService _inputService = null!;
    private CancellationTokenSource? _customLifeCycle;
    /// <summary>
    /// True from the start, so that a new decoration follows the finger without a press of its own.
    /// </summary>
    private bool _isTracking = true;

    public delegate void DetailingEvent(DetailComponent detail);

    public event DetailingEvent? OnDetailPlaced;

    public event DetailingEvent? OnDetailDestroyed;

    public required PolygonCollider Collider { get; set; }

    public LayerMask TargetLayerMask { get; set; }

    public void Init(InputService inputService, CancellationToken token)
    {
        _inputService = inputService;
        var life = AsyncTaskHelper.RefreshTokenSource(ref _customLifeCycle, token, Lifetime);
        RecalculateCollider();

        // What lies under a finger is known from the frame after its press.
        inputService.OnMouseDownEvent.SubscribeBlind(() => AsyncTaskHelper.WaitFramesAndDoAction(1, TryPickUp, life), life);
        inputService.MouseWorldPosition.Where(_ => _isTracking).Subscribe(position => Transform.Position = position, life);
        inputService.OnMouseUpEvent.Where(_ => _isTracking).SubscribeBlind(Drop, life);
    }

    /// <summary>
    /// The shape comes from the sprite, so the sprite must be set before Init. Without one the
    /// collider has no paths.
    /// </summary>
    private void RecalculateCollider() => Collider.Paths = Require<SpriteRenderer>().Sprite?.Outline ?? [];

    /// <summary>
    /// Checks the press again, as the finger may have been lifted during the frame of waiting. A
    /// decoration that is already tracked stays so.
    /// </summary>
    private void TryPickUp() => _isTracking |= _inputService.IsMouseDown.Value && _inputService.ObjectsUnder.Holds(Collider.SceneObject);

    private void Drop()
    {
        _isTracking = false;
        // The decoration itself lies under the finger too, so its own parts are passed over.
        var target = _inputService.ObjectsUnder
            .Select(hit => hit.SceneObject)
            .FirstOrDefault(hit => hit != null && !hit.Transform.IsChildOf(Transform) && TargetLayerMask.Contains(hit.Layer));
        if (target != null)
        {
            Transform.SetParent(target.Transform);
            OnDetailPlaced?.Invoke(this);
            return;
        }

        // Raised before the object is destroyed, so that listeners can still read it.
        OnDetailDestroyed?.Invoke(this);
        _customLifeCycle?.Cancel();
        SceneObject.Destroy();
    }
}
