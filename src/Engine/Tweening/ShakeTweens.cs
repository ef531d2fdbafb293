namespace Korvani.Engine.Tweening;

/// <summary>
/// Tweens that swing about the current local value and end on it. A shake swings in random directions, a punch along one.
/// Vibrato is the number of swings a second; randomness is how many degrees a swing may stray from straight back.
/// </summary>
public static class ShakeTweens
{
    private const int FewestSwings = 2;

    extension(Transform transform)
    {
        public Tween ShakePosition(float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            transform.SwingPosition(Shakes(duration, strength, vibrato, randomness, fadeOut), duration);

        public Tween ShakePosition(float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            transform.ShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

        /// <summary>
        /// Swings to and fro about the z axis, less far each time; with a step, in whole steps of so many degrees, so that a picture
        /// that keeps each step's turn is not turned anew in every frame.
        /// </summary>
        public Tween ShakeRotation(float duration, float degrees, int vibrato = 10, float step = 0) => Swing(
            transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = Stepped(v, step),
                Punches(duration, Vector3.UnitZ * degrees, vibrato),
            duration);

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10) =>
            transform.SwingScale(Punches(duration, punch, vibrato), duration);

        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10) => Swing(
            transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, Punches(duration, punch, vibrato), duration);

        private Tween SwingPosition(Vector3[] swings, float duration) =>
            Swing(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, swings, duration);

        private Tween SwingScale(Vector3[] swings, float duration) =>
            Swing(transform, () => transform.LocalScale, v => transform.LocalScale = v, swings, duration);
    }

    private static Tween Swing(Transform target, Func<Vector3> get, Action<Vector3> set, Vector3[] swings, float duration)
    {
        Vector3[] offsets = [Vector3.Zero, .. swings, Vector3.Zero];
        return new ValueTween<Vector3>(target, get, set, rest => rest, duration, Blend).WithEase(Easing.Linear);

        Vector3 Blend(Vector3 rest, Vector3 end, float progress)
        {
            var position = Maths.Clamp01(progress) * (offsets.Length - 1);
            var index = Math.Min((int)position, offsets.Length - 2);
            return rest + Vector3.Lerp(offsets[index], offsets[index + 1], Easing.InOutSine.Evaluate(position - index));
        }
    }

    private static Vector3 Stepped(Vector3 angles, float step) =>
        step > 0 ? new Vector3(MathF.Round(angles.X / step), MathF.Round(angles.Y / step), MathF.Round(angles.Z / step)) * step : angles;

    private static Vector3[] Shakes(float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var swings = new Vector3[SwingCount(duration, vibrato)];
        var angle = Rng.Range(0f, 360f);
        for (var i = 0; i < swings.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));

            // Scaled back to full length, or a shake along one axis would be as weak as its angle is unlucky.
            var direction = (new Vector3(cos, sin, cos) * strength).Normalized();
            swings[i] = direction * Vector3.Abs(strength) * (fadeOut ? 1 - (float)i / swings.Length : 1);
            angle += 180 + Rng.Range(-randomness, randomness);
        }

        return swings;
    }

    private static Vector3[] Punches(float duration, Vector3 punch, int vibrato)
    {
        var punches = new Vector3[SwingCount(duration, vibrato)];
        for (var i = 0; i < punches.Length; i++)
            punches[i] = punch * (1 - (float)i / punches.Length) * (i % 2 == 0 ? 1 : -1);

        return punches;
    }

    private static int SwingCount(float duration, int vibrato) => Math.Max(FewestSwings, (int)(duration * vibrato));
}
