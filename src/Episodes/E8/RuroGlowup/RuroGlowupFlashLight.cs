using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>
/// The torch: a circle of light in the dark that follows one finger once it is switched on. In every step it lights the nearest
/// picture within its reach, or the chaos monster, and says which picture that is.
/// </summary>
public sealed class RuroGlowupFlashLight : BaseBehaviour
{
    private readonly DistinctAsyncReactiveProperty<SceneObject?> _litObject = new();

    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _cts;
    private bool _timerExpired;

    public required RuroGlowupGameController GameController { get; set; }

    /// <summary>The room's darkness, which moves with the light and has the light's circle cut out of it.</summary>
    public required Transform Darkness { get; set; }

    /// <summary>The farthest a picture's middle may be from the light's and still be lit, in world units.</summary>
    public float FlashLightDistanceThreshold { get; set; } = 1.5f;

    /// <summary>A press that starts on something lit moves the light only after this long, so that a tap stays a tap.</summary>
    public float DelayBeforeMoving { get; set; } = 0.1f;

    public float ChaosMonsterCooldown { get; set; } = 12;

    public bool CanMove { get; private set; }

    public IReadOnlyAsyncReactiveProperty<SceneObject?> LitObject => _litObject;

    /// <summary>The darkness lifts a little and the light comes on; then it may move.</summary>
    public async Task TurnOnAsync(CancellationToken token)
    {
        Darkness.LocalScale = new Vector3(0.4f);
        await Darkness.TweenScale(1, 0.8f).WithEase(Easing.OutBack).WaitAsync(token);
        CanMove = true;
    }

    public void TurnOn() => TurnOnAsync(Lifetime).Forget();

    public void EnableMoving() => CanMove = true;

    /// <summary>Moves the light onto a point, as the game does to look at what it found.</summary>
    public Task GlideTo(Vector3 at, float seconds, CancellationToken token) =>
        Transform.TweenPosition(at with { Z = Transform.Position.Z }, seconds).WaitAsync(token);

    protected override void OnCreate() => _litObject.AddTo(Lifetime);

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => OnPressed(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ =>
        {
            AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
            _timerExpired = false;
        }, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (CanMove && _timerExpired && _inputService.IsMouseDown.Value && _inputService.InputEnabled)
            Transform.Position = _inputService.MouseWorldPosition.Value with { Z = Transform.Position.Z };
        Light();
    }

    private void OnPressed()
    {
        if (!CanMove)
            return;
        if (GameController.LitHidingSpot is null && GameController.LitChaosMonster is null)
        {
            _timerExpired = true;
            return;
        }

        AsyncTaskHelper.WaitAndDoAction(DelayBeforeMoving, () => _timerExpired = true,
            (_cts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token).Forget();
    }

    /// <summary>The nearest picture in reach is lit, however many are in reach, so the light never flickers between two.</summary>
    private void Light()
    {
        var at = Transform.Position.XY();
        var spot = GameController.HidingSpots
            .Where(candidate => candidate.IsOccupied)
            .Select(candidate => (Spot: candidate, Distance: Vector2.Distance(at, candidate.Transform.Position.XY())))
            .Where(candidate => candidate.Distance <= FlashLightDistanceThreshold)
            .OrderBy(candidate => candidate.Distance).Select(candidate => candidate.Spot).FirstOrDefault();
        if (spot is not null)
        {
            GameController.LitHidingSpot = spot;
            _litObject.Value = spot.SceneObject;
            GameController.LitChaosMonster = null;
            return;
        }

        GameController.LitHidingSpot = null;
        _litObject.Value = null;
        if (GameController.ChaosMonster is { IsResting: false } monster
            && Vector2.Distance(at, monster.Transform.Position.XY()) <= FlashLightDistanceThreshold
                && GameController.LitChaosMonster is null)
        {
            GameController.LitChaosMonster = monster;
            monster.RestFor(ChaosMonsterCooldown);
        }
    }
}
