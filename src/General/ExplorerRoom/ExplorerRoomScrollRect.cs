namespace Korvani.General.ExplorerRoom;

/// <summary>Scrolls a list up and down for its arrow buttons.</summary>
public sealed class ExplorerRoomScrollRect : Behaviour
{
    private CancellationTokenSource? _scrollCts;

    public required ScrollView ScrollRect { get; set; }

    public float AutoScrollDuration { get; set; } = 0.4f;

    public void ScrollToTop() => ScrollRect.ScrollToTop();

    public void ScrollToBottom() => ScrollRect.ScrollToBottom();

    /// <param name="distance">As a share of the whole way; upwards is positive.</param>
    public void Scroll(float distance) => ScrollAsync(distance, AsyncTaskHelper.RefreshTokenSource(ref _scrollCts, Lifetime)).Forget();

    private async Task ScrollAsync(float distance, CancellationToken token)
    {
        for (var remaining = AutoScrollDuration; remaining > 0; remaining -= Time.DeltaTime)
        {
            var step = distance * MathF.Min(Time.DeltaTime, remaining) / AutoScrollDuration;
            ScrollRect.NormalizedPosition = new Vector2(0, Maths.Clamp01(ScrollRect.VerticalNormalizedPosition + step));
            await Wait.NextFrame(token);
        }
    }
}
