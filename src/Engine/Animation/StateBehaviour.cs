namespace Korvani.Engine.Animation;

/// <summary>Code attached to states of a graph. It is shared by all animators of the graph, so it keeps no state of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layerIndex)
    {
    }

    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layerIndex)
    {
    }

    public virtual void OnStateExit(Animator animator, StateInfo state, int layerIndex)
    {
    }
}
