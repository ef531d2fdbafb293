using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.LowCodeExtensions;

/// <summary>Raises an event at chosen moments of its own life; unless told otherwise, when it starts.</summary>
public sealed class EngineEventFunction : EventCallbackBase
{
    public EngineEventFunction() => Timing = CallbackTiming.Started;

    public KorEvent Event { get; } = new();

    protected override void Invoke() => Event.Invoke();
}
