using Korvani.Engine.Timelines;

namespace Korvani.Toolkit;

/// <summary>The two signal listeners of a guardian's pop-up, for timelines to be bound to.</summary>
public sealed class GuardianPopUp : Behaviour
{
    public required SignalListener GuardianSignalReceiver { get; set; }
    public required SignalListener PopUpSignalReceiver { get; set; }
}
