/*
 * Subscribes to the pointer's world position while enabled and passes it to Drag as long as the
 * button is down.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E202.Cutscenes.MeetingFlexi;

/// <summary>While the child holds a finger on the screen, the character follows it up and down.</summary>
public sealed class MeetingFlexiSteerInteraction : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _cts;

    public required Transform CharacterTransform { get; set; }

    /// <summary>
    /// Only Y is copied; X and Z stay, so sideways movement has no effect.
    /// </summary>
    public void Drag(Vector3 position) => CharacterTransform.Position = CharacterTransform.Position with { Y = position.Y };

    protected override void OnEnable()
    {
        base.OnEnable();
        // A non-null _cts marks a live subscription and prevents a second one.
        if (!InjectionComplete || _cts is not null)
            return;

        _cts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _inputService.MouseWorldPosition.Subscribe(position =>
        {
            if (_inputService.IsMouseDown.Value)
                Drag(position);
        }, _cts.Token);
    }

    protected override void OnInstatiationComplete()
    {
        // Catches up when enabling came before injection and returned early.
        if (IsActiveAndEnabled && _cts is null)
            OnEnable();
    }

    protected override void OnDisable()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        // Null again, so that the next enabling can subscribe.
        _cts = null;
    }
}
