/*
 * Sends the three overlap callbacks through Forward to their events when the other collider has
 * the tag.
 */
using Korvani.Engine.Physics;

namespace Korvani.Common.Misc.Contacts;

/// <summary>Offers overlaps with objects of one tag as events.</summary>
public sealed class TriggerActionPerformer : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public required string Tag { get; set; }
    public EngineEvent<Collider> OnTriggerEnterActions { get; } = new();
    public EngineEvent<Collider> OnTriggerStayActions { get; } = new();
    public EngineEvent<Collider> OnTriggerExitActions { get; } = new();

    public void OnTriggerEnter(Collider other) => Forward(other, OnTriggerEnterActions);

    public void OnTriggerStay(Collider other) => Forward(other, OnTriggerStayActions);

    public void OnTriggerExit(Collider other) => Forward(other, OnTriggerExitActions);

    /// <summary>
    /// The tag is tested afresh for each callback and nothing remembers who is inside, so a
    /// listener that needs a count must keep it from enters and exits.
    /// </summary>
    private void Forward(Collider other, EngineEvent<Collider> actions)
    {
        if (other.HasTag(Tag))
            actions.Invoke(other);
    }
}
