/*
 * Extends any tween with setters that pass through Set, which applies one change and returns the
 * tween under its own type, so a chain can still reach that type's methods. Changes act on the
 * tween at once. Delay and loops must be set before a tween joins a sequence, because Insert reads
 * them then.
 */
namespace Korvani.Engine.Tweening;

/// <summary>Chainable settings: <c>box.TweenScale(2, 0.3f).WithEase(Easing.OutBack).OnComplete(Open)</c>.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        // Clears the curve, which would otherwise win over the ease.
        public T WithEase(Easing ease) => tween.Set(t => (t.Ease, t.EaseCurve) = (ease, null));

        public T WithEase(Curve curve) => tween.Set(t => t.EaseCurve = curve);

        public T WithDelay(float seconds) => tween.Set(t => t.Delay = seconds);

        /// <summary>Plays so many passes in all; <see cref="Tween.Forever"/> never ends.</summary>
        public T WithLoops(int loops, LoopMode mode = LoopMode.Restart) => tween.Set(t => (t.Loops, t.LoopMode) = (loops, mode));

        public T WithId(string id) => tween.Set(t => t.Id = id);

        // Makes no difference in the physics step, which advances by Time.FixedDeltaTime.
        public T InRealTime() => tween.Set(t => t.IgnoresTimeScale = true);

        public T InPhysicsStep() => tween.Set(t => t.MoveToPhysicsStep());

        /// <summary>Keeps the tween after it completes, to be restarted or played backwards.</summary>
        public T KeepAlive() => tween.Set(t => t.DiesOnCompletion = false);

        public T Paused() => tween.Set(t => t.Pause());

        /// <summary>Lets the tween die with a second object besides its target.</summary>
        public T KillWith(EngineObject owner) => tween.Set(t => t.Owner = owner);

        public T KillWith(CancellationToken token)
        {
            // A token that is already cancelled kills the tween right here. Otherwise,
            // unregistering on kill keeps a long-lived token from holding on to a dead tween.
            var registration = token.Register(() => tween.Kill());
            return tween.OnKill(() => registration.Unregister());
        }

        // Callbacks add up over repeated calls, and null adds nothing.
        public T OnStart(Action? callback) => tween.Set(t => t.Started += callback);

        public T OnUpdate(Action? callback) => tween.Set(t => t.Updated += callback);

        public T OnLoop(Action? callback) => tween.Set(t => t.LoopCompleted += callback);

        public T OnComplete(Action? callback) => tween.Set(t => t.Completed += callback);

        public T OnKill(Action? callback) => tween.Set(t => t.Killed += callback);

        private T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
