using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Succeeds when a tap hits one of its colliders, and fails at any other tap.</summary>
public sealed class ClickInteractionView : GenericInteractionView
{
    public required List<Collider> InteractionColliders { get; set; }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(InputService.OnTapEvent, hits => Model.CompleteAction(InteractionColliders.Exists(c => hits.Holds(c.SceneObject))));
    }
}
