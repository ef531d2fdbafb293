using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.BathroomBreak;

/// <summary>
/// A hand bellows that pumps while the child rubs a finger over it, and blows away from the finger: a finger right of its middle blows to
/// the left, a finger left of it (or on it) to the right.
/// </summary>
public sealed class E11BathroomBreakBlower : BaseBehaviour
{
    public const string BlowLeft = "blowLeft";
    public const string BlowRight = "blowRight";

    [Inject] private InputService _inputService = null!;
    private IDisposable? _listenerPosition;
    private IDisposable? _listenerUp;
    private Camera? _mainCamera;

    public required Shakeable Shakeable { get; set; }

    /// <summary>The blower's middle: which side of it the finger is decides where it blows.</summary>
    public required Transform Center { get; set; }

    /// <summary>Raised with the new state whenever the blower is switched on or off.</summary>
    public EngineEvent<bool> ChangeBlowingState { get; } = new();

    public required Animator Animator { get; set; }

    public bool IsActive { get; private set; }

    public void ActivateBlower(bool active)
    {
        IsActive = active;
        ChangeBlowingState.Invoke(active);
        StopListening();
        if (active)
        {
            _listenerPosition = _inputService.MouseScreenPosition.Subscribe(MouseUpdate, Lifetime);
            _listenerUp = _inputService.OnMouseUpEvent.Subscribe(MouseUp, Lifetime);
            return;
        }

        MouseUp(default);
    }

    public void MouseUpdate(Vector3 screenPosition)
    {
        if (_mainCamera is null || !Shakeable.Shaking)
            return;
        var world = _mainCamera.ScreenToWorldPoint(new Vector3(screenPosition.X, screenPosition.Y,
            MathF.Abs(_mainCamera.Transform.Position.Z)));
        Animator.SetBool(BlowLeft, Center.Position.X < world.X);
        Animator.SetBool(BlowRight, world.X <= Center.Position.X);
    }

    public void MouseUp(Vector3 position)
    {
        Animator.SetBool(BlowLeft, false);
        Animator.SetBool(BlowRight, false);
    }

    private void StopListening()
    {
        _listenerPosition?.Dispose();
        _listenerUp?.Dispose();
        (_listenerPosition, _listenerUp) = (null, null);
    }

    protected override void OnStart()
    {
        _mainCamera = Camera.Main;
        if (Shakeable is null)
            Log.Error($"NullReferenceException: Shakeable is not set for {GetType().Name}!", this);
    }
}
