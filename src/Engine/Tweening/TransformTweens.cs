namespace Korvani.Engine.Tweening;

/// <summary>Tweens that move, turn and scale a transform. Angles are in degrees.</summary>
public static class TransformTweens
{
    private const int AxisX = 0;
    private const int AxisY = 1;
    private const int AxisZ = 2;

    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration, bool snapping = false) =>
            Tweens.To(transform, () => transform.Position, v => transform.Position = Snap(v, snapping), end, duration);

        public ValueTween<Vector3> TweenPositionBy(Vector3 offset, float duration) =>
            new(transform, () => transform.Position, v => transform.Position = v, start => start + offset, duration, Vector3.Lerp);

        public ValueTween<float> TweenPositionX(float end, float duration, bool snapping = false) =>
            Along(AxisX, transform, () => transform.Position, v => transform.Position = v, end, duration, snapping);

        public ValueTween<float> TweenPositionY(float end, float duration, bool snapping = false) =>
            Along(AxisY, transform, () => transform.Position, v => transform.Position = v, end, duration, snapping);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration, bool snapping = false) =>
            Tweens.To(transform, () => transform.LocalPosition, v => transform.LocalPosition = Snap(v, snapping), end, duration);

        public ValueTween<Vector3> TweenLocalPositionBy(Vector3 offset, float duration) => new(
            transform, () => transform.LocalPosition, v => transform.LocalPosition = v, start => start + offset, duration, Vector3.Lerp);

        public ValueTween<float> TweenLocalPositionX(float end, float duration, bool snapping = false) =>
            Along(AxisX, transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration, snapping);

        public ValueTween<float> TweenLocalPositionY(float end, float duration, bool snapping = false) =>
            Along(AxisY, transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration, snapping);

        public ValueTween<float> TweenLocalPositionZ(float end, float duration, bool snapping = false) =>
            Along(AxisZ, transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration, snapping);

        public ValueTween<float> TweenScaleX(float end, float duration) =>
            Tweens.To(transform, () => transform.LocalScale.X, v => transform.LocalScale = transform.LocalScale.WithX(v), end, duration);

        public ValueTween<float> TweenScaleY(float end, float duration) =>
            Tweens.To(transform, () => transform.LocalScale.Y, v => transform.LocalScale = transform.LocalScale.WithY(v), end, duration);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.To(transform, () => transform.LocalScale, v => transform.LocalScale = v, end, duration);

        public ValueTween<Vector3> TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion end, float duration) =>
            Tweens.To(transform, () => transform.Rotation, v => transform.Rotation = v, end, duration, Quaternion.Slerp);

        public ValueTween<Quaternion> TweenRotation(Vector3 eulerAngles, float duration) =>
            transform.TweenRotation(Rotations.Euler(eulerAngles), duration);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion end, float duration) =>
            Tweens.To(transform, () => transform.LocalRotation, v => transform.LocalRotation = v, end, duration, Quaternion.Slerp);

        public ValueTween<Quaternion> TweenLocalRotation(Vector3 eulerAngles, float duration) =>
            transform.TweenLocalRotation(Rotations.Euler(eulerAngles), duration);

        /// <summary>Turns by these angles about its own axes, whole turns included.</summary>
        public ValueTween<Vector3> TweenRotationBy(Vector3 eulerAngles, float duration)
        {
            var start = Quaternion.Identity;
            return Tweens.To(transform, ReadStart, v => transform.LocalRotation = start * Rotations.Euler(v), eulerAngles, duration);

            Vector3 ReadStart()
            {
                start = transform.LocalRotation;
                return Vector3.Zero;
            }
        }

        /// <summary>Hops to a world position in equal arcs of the given height.</summary>
        public ValueTween<Vector3> TweenJump(Vector3 end, float height, int jumps, float duration) =>
            Tweens.To(transform, () => transform.Position, v => transform.Position = v, end, duration, Arcs(height, jumps))
                .WithEase(Easing.Linear);

        public ValueTween<Vector3> TweenLocalJump(Vector3 end, float height, int jumps, float duration) =>
            Tweens.To(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration, Arcs(height, jumps))
                .WithEase(Easing.Linear);

        /// <summary>Travels from where it stands through world positions, evenly by distance.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> waypoints, float duration, bool smooth = false) =>
            new PathTween(transform, () => transform.Position, v => transform.Position = v, waypoints, duration, smooth);

        public Tween TweenLocalPath(IReadOnlyList<Vector3> waypoints, float duration, bool smooth = false) =>
            new PathTween(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, waypoints, duration, smooth);
    }

    private static ValueTween<float> Along(
        int axis, Transform target, Func<Vector3> get, Action<Vector3> set, float end, float duration, bool snapping) =>
        Tweens.To(target, () => get()[axis], value => set(get().WithElement(axis, Snap(value, snapping))), end, duration);

    private static Func<Vector3, Vector3, float, Vector3> Arcs(float height, int jumps) => (start, end, progress) =>
    {
        var arc = progress * jumps % 1;
        return Vector3.Lerp(start, end, progress) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    };

    private static float Snap(float value, bool snapping) => snapping ? MathF.Round(value) : value;

    private static Vector3 Snap(Vector3 value, bool snapping) => snapping ? Vector3.Round(value) : value;
}
