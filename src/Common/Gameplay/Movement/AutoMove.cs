/*
 * Adds direction times speed to the position in each frame while IsMoving is set; the easing
 * changes only Speed, and so runs on while the object stands still.
 */
namespace Korvani.Common.Gameplay.Movement;

/// <summary>Drifts along a direction, at a speed that can be eased to another.</summary>
public sealed class AutoMove : Behaviour
{
    private CancellationTokenSource? _lerpCts;

    public Vector3 Direction { get; set; }
    public float Speed { get; set; }
    public float LerpSpeedDuration { get; set; }
    public bool IsMoving { get; set; }

    public void StartMoving() => IsMoving = true;

    public void StopMoving() => IsMoving = false;

    /// <summary>
    /// Renewing the token source makes an earlier easing give way to this one.
    /// </summary>
    public void LerpSpeed(float speed) => LerpSpeedAsync(speed, AsyncTaskHelper.RefreshTokenSource(ref _lerpCts, Lifetime)).Forget();

    protected override void OnUpdate()
    {
        if (IsMoving)
            Transform.Position += Direction * Speed * Time.DeltaTime;
    }

    private async Task LerpSpeedAsync(float target, CancellationToken token)
    {
        var elapsed = 0f;
        while (elapsed < LerpSpeedDuration)
        {
            elapsed += Time.DeltaTime;
            // Starts from the current Speed, so the steps add up: from 0 to 8 in four equal frames
            // gives 2, 5, 7.25, 8.
            Speed = Maths.Lerp(Speed, target, elapsed / LerpSpeedDuration);
            await Wait.NextFrame(token);
        }
    }
}
