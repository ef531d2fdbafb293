namespace Korvani.Engine.Animation;

/// <summary>A component beside an animator that hears the named events of its clips.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name);
}
