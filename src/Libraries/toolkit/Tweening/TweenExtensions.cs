/*
 * Builds tweens from a target's state at the moment of the call, and turns plays of a tween player
 * into tasks. Relative moves add their distance to the current local position, and moves by speed
 * get their duration from SecondsFor. A bounce chains itself, each leg starting the next when it
 * completes. The awaitable plays go through StartAndWait, which starts the player and then waits
 * for as long as its Duration says.
 */
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Toolkit;

/// <summary>The tween shapes that recur in the games, and awaitable plays of a <see cref="TweenPlayer"/>.</summary>
public static class TweenExtensions
{
    extension(Transform target)
    {
        // The end is fixed here, from the local position as it is now, so two such moves begun
        // together both count from the same place and do not add up.
        public Tween DORelativeMoveX(float distance, float duration, bool snapping = false) =>
            target.TweenLocalPositionX(target.LocalPosition.X + distance, duration, snapping);

        public Tween DORelativeMoveY(float distance, float duration, bool snapping = false) =>
            target.TweenLocalPositionY(target.LocalPosition.Y + distance, duration, snapping);

        public Tween DORelativeMove(Vector3 distance, float duration, bool snapping = false) =>
            target.TweenLocalPosition(target.LocalPosition + distance, duration, snapping);

        /// <summary>Travels so many legs there and back. Only the first leg is returned; kill the later ones by their target.</summary>
        public Tween DOBounceBetweenTwoPoints(
            Vector3 destination, float bounceDuration, int numberOfBounces, Action? onComplete = null, bool snapping = false)
        {
            // Read anew for each leg, so this leg's starting point becomes the next leg's
            // destination.
            var start = target.Position;
            // The chain ends here: a tween of no length to the present place carries onComplete.
            // With 3 bounces from A to B the legs run A to B, B to A, A to B, and then this one.
            if (numberOfBounces < 1)
                return target.TweenPosition(start, 0).OnComplete(onComplete);

            // The caller's onComplete is handed down the chain instead of being called after each
            // leg, so it runs once, at the end.
            return target.TweenPosition(destination, bounceDuration, snapping)
                .OnComplete(() => target.DOBounceBetweenTwoPoints(start, bounceDuration, numberOfBounces - 1, onComplete, snapping));
        }

        /// <summary>Growing and shrinking each count as a beat, so an odd number ends enlarged; -1 never ends.</summary>
        public Tween DOPulsate(float scaleFactor, float beatDuration, int numberOfBeats, Action? onComplete = null) =>
            target.TweenScale(target.LocalScale * scaleFactor, beatDuration).WithLoops(numberOfBeats, LoopMode.Yoyo).OnComplete(onComplete);

        public Tween DOPulsate(PulsateDto pulsate, Action? onComplete = null) =>
            target.DOPulsate(pulsate.ScaleFactor, pulsate.BeatDuration, pulsate.NumberOfBeats, onComplete);

        // Measured in world space from where the target is now: 6 units at a speed of 2 take 3
        // seconds.
        public Tween DoMoveWithSpeed(Vector3 endValue, float moveSpeed, bool snapping = false) => target.TweenPosition(
            endValue, SecondsFor(Vector3.Distance(target.Position, endValue), moveSpeed, nameof(DoMoveWithSpeed)), snapping);

        // Works on local Z, and the sign of the distance gives the direction while the duration
        // stays positive.
        public Tween DoMoveRelativeZWithSpeed(float distance, float moveSpeed, bool snapping = false) => target.TweenLocalPositionZ(
            target.LocalPosition.Z + distance, SecondsFor(distance, moveSpeed, nameof(DoMoveRelativeZWithSpeed)), snapping);
    }

    extension(TweenPlayer player)
    {
        public async Task DOPlayAsync(CancellationToken token, bool recreateTween = false)
        {
            // The rebuild must come after the wait, since it would otherwise hit the tween while
            // it plays; an exception from the wait skips it.
            await player.StartAndWait(player.Play, token);
            if (recreateTween)
                player.Rebuild();
        }

        public Task DOPlayForwardAsync(CancellationToken token) => player.StartAndWait(player.PlayForward, token);

        public Task DOPlayBackwardsAsync(CancellationToken token) => player.StartAndWait(player.PlayBackwards, token);

        public Task DOPlayByIdAsync(string id, CancellationToken token) => player.StartAndWait(() => player.Play(id), token);

        public Task DORestartAsync(CancellationToken token) => player.StartAndWait(player.Restart, token);

        public Task DORestartByIdAsync(string id, CancellationToken token) => player.StartAndWait(() => player.Restart(id), token);

        // Not async itself, so an exception from start reaches callers that merely return this
        // task at once, not through the task.
        private Task StartAndWait(Action start, CancellationToken token)
        {
            start();
            // Duration is read only after the start, and the wait goes by that number, not by a
            // signal from the tween.
            return Wait.Seconds(player.Duration, token);
        }
    }

    /// <summary>
    /// Each step reads the whole size again and replaces X alone, so a tween of Y can run on the
    /// same rectangle at the same time.
    /// </summary>
    public static Tween DOSizeDeltaX(this UiRect target, float endValue, float duration) =>
        Tweens.To(target, () => target.SizeDelta.X, x => target.SizeDelta = target.SizeDelta with { X = x }, endValue, duration);

    public static Tween DOSizeDeltaY(this UiRect target, float endValue, float duration) =>
        Tweens.To(target, () => target.SizeDelta.Y, y => target.SizeDelta = target.SizeDelta with { Y = y }, endValue, duration);

    /// <summary>Moves the body through the physics step, so that it pushes what lies in its way.</summary>
    public static Tween DOOOMove(this Body body, Vector2 endValue, float duration, bool snapping = false) =>
        Tweens.To(body, () => body.Position, to => body.MoveTo(snapping ? Vector2.Round(to) : to), endValue, duration);

    // Without a speed the move is made at once, so that whoever awaits it is not left hanging.
    private static float SecondsFor(float distance, float speed, string caller)
    {
        // The absolute value keeps the duration positive whichever of the two is negative: -6 at a
        // speed of 2 gives 3 seconds.
        if (speed != 0)
            return Math.Abs(distance / speed);

        Log.Error($"Called {caller} with an moveSpeed of 0!");
        return 0;
    }
}
