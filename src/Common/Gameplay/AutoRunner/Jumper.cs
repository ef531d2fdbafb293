/*
 * Moves its own transform up and back down at a press, one jump at a time. JumpAsync steps the
 * height at the fixed update, raises the jump, peak and landing events in that order, and keeps
 * IsJumping true so that presses in between do nothing.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Gameplay.AutoRunner;

/// <summary>Jumps on the spot at each press, along a parabola.</summary>
public sealed class Jumper : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public KorEvent OnJumpActions { get; } = new();
    public KorEvent OnJumpPeak { get; } = new();
    public KorEvent OnLandActions { get; } = new();
    public float PeakHeight { get; set; }
    public float TimeToPeak { get; set; }
    public bool CanJump { get; set; }
    public bool IsJumping { get; private set; }

    /// <summary>
    /// Can only veto the help, never switch it on.
    /// </summary>
    public void DetermineCanJump(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= CanJump;

    protected override void OnStart() => _inputService.OnMouseDownEvent.Subscribe(_ => Jump(), CancellationToken);

    private void Jump()
    {
        if (CanJump && !IsJumping && !_inputService.IsOverUIElement())
            JumpAsync(PeakHeight, TimeToPeak).Forget();
    }

    private async Task JumpAsync(float peakHeight, float timeToPeak)
    {
        var takeOff = Transform.Position;
        var (time, height) = (0f, 0f);
        IsJumping = true;
        OnJumpActions.Invoke();
        await FlyUntil(timeToPeak);
        // Not awaited, so that long peak actions don't hold up the descent.
        OnJumpPeak.InvokeAsync(CancellationToken).Forget();
        await FlyUntil(2 * timeToPeak);
        // The last step may overshoot the end and dip below the start, so the take-off position is
        // put back exactly.
        Transform.Position = takeOff;
        IsJumping = false;
        OnLandActions.Invoke();

        async Task FlyUntil(float end)
        {
            while (time < end)
            {
                await Wait.Yield(FramePhase.FixedUpdate, CancellationToken);
                time += Time.FixedDeltaTime;
                var progress = time / timeToPeak;
                // Gives 0 at take-off, the peak at progress 1 and 0 again at 2. With a peak of 2,
                // progress 0.5 gives 2 * 0.5 * 1.5 = 1.5.
                var next = peakHeight * progress * (2 - progress);
                Transform.Position += Vector3.UnitY * (next - height);
                height = next;
            }
        }
    }
}
