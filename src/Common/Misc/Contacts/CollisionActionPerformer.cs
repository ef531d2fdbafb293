/*
 * Receives the engine's three collision callbacks and sends each through Forward to its own event,
 * unless the other object lacks the tag. It keeps no record of contacts.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Contacts;

/// <summary>Offers collisions with objects of one tag as events.</summary>
public sealed class CollisionActionPerformer : Behaviour, ICollisionEnter, ICollisionStay, ICollisionExit
{
    /// <summary>
    /// Read at each callback, so if the tag changes during a contact, listeners may get an enter
    /// without its exit, or the reverse.
    /// </summary>
    public required string Tag { get; set; }
    public EngineEvent<Collision> OnCollisionEnterActions { get; } = new();
    public EngineEvent<Collision> OnCollisionStayActions { get; } = new();
    public EngineEvent<Collision> OnCollisionExitActions { get; } = new();

    public void OnCollisionEnter(Collision collision) => Forward(collision, OnCollisionEnterActions);

    public void OnCollisionStay(Collision collision) => Forward(collision, OnCollisionStayActions);

    public void OnCollisionExit(Collision collision) => Forward(collision, OnCollisionExitActions);

    private void Forward(Collision collision, EngineEvent<Collision> actions)
    {
        if (collision.Other.HasTag(Tag))
            actions.Invoke(collision);
    }
}
