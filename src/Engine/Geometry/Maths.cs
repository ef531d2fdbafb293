namespace Korvani.Engine;

/// <summary>Number helpers that games need beyond <see cref="MathF"/>. Angles are degrees.</summary>
public static class Maths
{
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, crossed bounds do not throw.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the two, from 0 to 1; 0 if they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>One frame of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity, float? deltaTime = null)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Vectors.SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, maxSpeed, deltaTime);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Wraps into [0, count), also from below.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Smooth noise from 0 to 1 that is the same in every run.</summary>
    public static float PerlinNoise(float x, float y)
    {
        int left = FloorToInt(x), bottom = FloorToInt(y);
        float Row(int row) => SmoothStep(Slope(left, row), Slope(left + 1, row), x - left);
        return Clamp01(0.5f + 0.7f * SmoothStep(Row(bottom), Row(bottom + 1), y - bottom));

        float Slope(int column, int row)
        {
            var hash = (uint)(column * 374761393 + row * 668265263);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            return Vector2.Dot(Vectors.FromAngle((hash >> 8) % 360), new Vector2(x - column, y - row));
        }
    }
}
