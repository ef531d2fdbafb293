namespace Korvani.LowCode.Runtime.KorEvents;

/// <summary>The moments of a component's life.</summary>
[Flags]
public enum CallbackTiming
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Disabled = 4,
    Started = 8,
    EveryFrame = 16,
    EveryPhysicsStep = 32,
    AfterEveryFrame = 64,
    Destroyed = 128,
}
