using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>How a sound fades between a sounding object (A) and its listener (B).</summary>
public sealed class DistanceFalloff
{
    private const float Tolerance = 0.001f;

    /// <summary>The component's own transform, unless set.</summary>
    public Transform? TransformA { get; set; }

    public Transform? TransformB { get; set; }
    public bool UseMainCameraAsTransformB { get; set; }
    public float FalloffMinDistance { get; set; } = 5;
    public float FalloffMaxDistance { get; set; } = 20;
    public bool ConsiderXAxis { get; set; } = true;
    public bool ConsiderYAxis { get; set; } = true;
    public bool ConsiderZAxis { get; set; }

    /// <summary>From the listener to the sounding object; zero while either is missing.</summary>
    internal Vector3 Offset => TransformA == null || TransformB == null ? Vector3.Zero : TransformA.Position - TransformB.Position;

    /// <returns>0 at or inside the minimum distance, 1 at or beyond the maximum.</returns>
    public float GetFalloffPercent(Vector3 distVector)
    {
        var distance = (distVector * new Vector3(ConsiderXAxis ? 1 : 0, ConsiderYAxis ? 1 : 0, ConsiderZAxis ? 1 : 0)).Length();
        return Maths.Clamp01((distance - FalloffMinDistance) / Math.Max(FalloffMaxDistance - FalloffMinDistance, Tolerance));
    }

    internal void Attach(Component owner)
    {
        TransformA ??= owner.Transform;
        if (UseMainCameraAsTransformB && Camera.Main is { } camera)
            TransformB = camera.Transform;
    }

    internal float Attenuate(float baseVolume) => Maths.Clamp01((1 - GetFalloffPercent(Offset)) * baseVolume);
}
