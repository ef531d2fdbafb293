/*
 * Shakes a transform or alternates two sprites as awaitable tasks that a token can cut short. Each
 * task ends only when its motion has, so callers can await them in sequence.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Toolkit;

/// <summary>Two small motions that many games use.</summary>
public static class AnimationHelper
{
    private const float ShakeDuration = 1;
    private const float ReturnDuration = 0.1f;
    private const int Vibrato = 5;
    private const float Randomness = 5;

    /// <summary>Shakes for a second, as if to say no. Cancelling stops it where it is, and does not throw.</summary>
    public static async Task Shake(
        Transform transform, Vector3 direction, float strength, Vector3 initialPosition, CancellationToken token,
        bool jumpBackToInitialPosition = true)
    {
        var shake = transform.ShakePosition(ShakeDuration, direction * strength, Vibrato, Randomness);
        await shake.WaitAsync(token);
        // Only a shake that ran to its end is followed by the return.
        if (jumpBackToInitialPosition && shake.IsComplete)
            await transform.TweenPosition(initialPosition, ReturnDuration).WaitAsync(token);
    }

    public static async Task ToggleBetweenTwoSprites(
        SpriteRenderer renderer, float duration, float toggleDuration, Sprite first, Sprite second, bool showFirst, CancellationToken token)
    {
        // With a step of zero or less, the remaining time would never shrink and the loop never
        // end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(toggleDuration);
        renderer.Sprite = showFirst ? first : second;
        // Whole steps only, so it can overrun: a duration of 1 with steps of 0.4 toggles three
        // times in 1.2 seconds and ends on the other sprite.
        for (var remaining = duration; remaining > 0; remaining -= toggleDuration)
        {
            await Wait.Seconds(toggleDuration, token);
            showFirst = !showFirst;
            renderer.Sprite = showFirst ? first : second;
        }
    }
}
