using Korvani.Engine.Drawing;

namespace Korvani.Engine.Particles;

/// <summary>All that is settled when a particle is born. Its flight is a formula of its age, so no frame has to step it.</summary>
/// <param name="Frame">The emitter's place in the world at that moment.</param>
internal readonly record struct Particle(
    double Birth,
    float Lifetime,
    Matrix4x4 Frame,
    Vector2 Start,
    Vector2 Velocity,
    float Size,
    float Angle,
    float Spin,
    Color Color,
    Sprite? Sprite);

/// <summary>How a live particle looks right now, in the world. The size is its width and the angle is in degrees.</summary>
public readonly record struct ParticleLook(Vector3 Position, float Size, float Angle, Color Color, Sprite? Sprite);
