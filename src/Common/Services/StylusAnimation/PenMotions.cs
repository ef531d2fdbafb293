using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Services.StylusAnimation;

/// <summary>
/// The gestures of a demonstration pen, in world space. Each shows the pen, and hides it at its end unless it is to stay.
/// Cancelling one leaves the pen where it is.
/// </summary>
public static class PenMotions
{
    /// <summary>Down and up four times.</summary>
    public const int TapLegs = 8;

    private const float HoldShare = 2f / 3;

    /// <summary>The way a pen lifts off for a tap, in the picture's plane.</summary>
    public static Vector3 Lift => new(1, 1, 0);

    extension(Transform pen)
    {
        public void ShowAt(Vector3 position)
        {
            pen.SceneObject.SetActive(true);
            pen.Position = position;
            if (Camera.Main is { } camera)
                pen.Rotation = camera.Transform.Rotation;
        }

        public void Hide() => pen.SceneObject.SetActive(false);

        /// <summary>A left-handed pen is mirrored.</summary>
        public void SetHandedness(bool isRightHanded) => pen.LocalScale =
            pen.LocalScale.WithX(MathF.Abs(pen.LocalScale.X) * (isRightHanded ? 1 : -1));

        public Task Glide(Vector3 from, Vector3 to, float duration, Easing? ease, bool staysVisible, CancellationToken token)
        {
            pen.ShowAt(from);
            return pen.Finish(pen.TweenPosition(to, duration).WithEase(ease ?? Easings.Default), staysVisible, token);
        }

        public Task TapAt(Vector3 position, float duration, bool staysVisible, CancellationToken token, Vector3? lift = null,
            int legs = TapLegs)
        {
            pen.ShowAt(position);
            var taps = pen.TweenPosition(position + pen.TransformDirection(lift ?? Lift), duration / legs).WithLoops(legs, LoopMode.Yoyo);
            return pen.Finish(taps, staysVisible, token);
        }

        /// <summary>Comes down onto a place and rests there.</summary>
        public async Task HoldAt(Vector3 position, float duration, bool staysVisible, CancellationToken token)
        {
            pen.ShowAt(position);
            await pen.Glide(position + pen.TransformDirection(Lift), position, duration * (1 - HoldShare), null, true, token);
            await Wait.Seconds(duration * HoldShare, token);
            pen.SceneObject.SetActive(staysVisible);
        }

        /// <summary>Starts at the right of the centre; a positive angle goes counter-clockwise.</summary>
        public Task Circle(Vector3 center, float radius, float degrees, float duration, CancellationToken token) =>
            pen.Follow(progress => center + Vectors.FromAngle(degrees * progress).ToVector3() * radius, duration, token);

        /// <summary>Moves evenly along a way that is given from 0 to 1.</summary>
        public Task Follow(Func<float, Vector3> way, float duration, CancellationToken token)
        {
            pen.ShowAt(way(0));
            return pen.Finish(Tweens.Between(pen, 0, 1, duration, progress => pen.Position = way(progress)).WithEase(Easing.Linear), false,
                token);
        }

        private async Task Finish(Tween motion, bool staysVisible, CancellationToken token)
        {
            await motion.WaitAsync(token, TweenCancel.KillAndThrow);
            pen.SceneObject.SetActive(staysVisible);
        }
    }
}
