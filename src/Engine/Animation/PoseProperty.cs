using Korvani.Engine.Drawing;

namespace Korvani.Engine.Animation;

/// <summary>How a clip's value relates to the value that an object has at rest.</summary>
public enum PoseMix
{
    Add,
    Multiply,
    Replace,
}

/// <summary>Something a clip can animate on an object, as up to four numbers. Make further ones with <see cref="Of"/>.</summary>
public sealed class PoseProperty(PoseMix mix, Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
{
    public static readonly PoseProperty Offset =
        new(PoseMix.Add, o => o.Transform.LocalPosition.AsVector4(), (o, v) => o.Transform.LocalPosition = v.AsVector3());

    public static readonly PoseProperty Angles =
        new(PoseMix.Add, o => o.Transform.LocalEulerAngles.AsVector4(), (o, v) => o.Transform.LocalEulerAngles = v.AsVector3());

    public static readonly PoseProperty Scale =
        new(PoseMix.Multiply, o => o.Transform.LocalScale.AsVector4(), (o, v) => o.Transform.LocalScale = v.AsVector3());

    public static readonly PoseProperty Active =
        new(PoseMix.Replace, o => new Vector4(o.ActiveSelf ? 1 : 0), (o, v) => o.SetActive(v.X >= 0.5f));

    public static readonly PoseProperty Tint = new(PoseMix.Multiply, ReadTint, WriteTint);

    public PoseMix Mix { get; } = mix;
    internal Func<SceneObject, Vector4> Read { get; } = read;
    internal Action<SceneObject, Vector4> Write { get; } = write;

    /// <summary>A number of a component. Keep the result in a static field: clips blend only where they share the property.</summary>
    public static PoseProperty Of<T>(Func<T, float> get, Action<T, float> set, PoseMix mix = PoseMix.Replace) where T : class =>
        new(mix, o => new Vector4(o.Get<T>() is { } component ? get(component) : 0), (o, v) =>
        {
            if (o.Get<T>() is { } component)
                set(component, v.X);
        });

    private static Vector4 ReadTint(SceneObject target) => target.Get<ITinted>()?.Color is var (r, g, b, a) ? new(r, g, b, a) : Vector4.One;

    private static void WriteTint(SceneObject target, Vector4 tint) => target.Get<ITinted>()?.Color = new(tint.X, tint.Y, tint.Z, tint.W);
}
