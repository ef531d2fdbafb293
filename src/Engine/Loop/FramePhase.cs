namespace Korvani.Engine;

/// <summary>The points of a frame, in order. At each, scheduled ticks run first, then waiting tasks resume, then
/// behaviours are called.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once for each physics step. Waiting tasks resume also in a frame that has no step.</summary>
    FixedUpdate,

    /// <summary>Once for each physics step, after <see cref="FixedUpdate"/>.</summary>
    Physics,

    Update,
    Animation,
    LateUpdate,
    PostLateUpdate,
    Layout,
    Audio,

    /// <summary>The last point; destroyed objects are gone by now.</summary>
    EndOfFrame,
}
