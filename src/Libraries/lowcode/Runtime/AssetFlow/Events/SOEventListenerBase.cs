namespace Korvani.LowCode.Runtime.AssetFlow.Events;

/// <summary>A component that reacts to an event asset or a changed value. It listens only while it is enabled.</summary>
public abstract class SOEventListenerBase : Behaviour
{
    public abstract void CheckAndFire();
}
