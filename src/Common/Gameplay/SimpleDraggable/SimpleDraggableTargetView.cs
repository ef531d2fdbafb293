/*
 * Makes an object a drop target by building a SimpleDraggableTargetModel in OnStart, then passes
 * hover changes to OnIsHovered and taps to a hook that subclasses can override. Value is handed
 * over once at that point, so a later change to it does not reach the model.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>A drop target for simple draggables.</summary>
public class SimpleDraggableTargetView : BaseBehaviour
{
    [Inject] private SimpleDraggablesContainer _simpleDraggablesContainer = null!;
    [Inject] private InputService _inputService = null!;

    public Collider Collider2D { get => field ?? Require<Collider>(); set; }

    /// <summary>A label by which the game tells its targets apart.</summary>
    public string Value { get; set; } = "";

    public EngineEvent<bool> OnIsHovered { get; } = new();

    protected SimpleDraggableTargetModel? Model { get; private set; }

    /// <summary>
    /// Before OnStart there is no model, so only the view's collider changes and OnStart hands it
    /// over.
    /// </summary>
    public void SetCollider(Collider collider)
    {
        Collider2D = collider;
        Model?.Collider2D = collider;
    }

    protected override void OnStart()
    {
        Model = new(_simpleDraggablesContainer, _inputService, Lifetime) { Value = Value, Collider2D = Collider2D };
        Model.OnTappedOnModel.SubscribeBlind(TappedOnTarget, Lifetime);
        Model.IsHovered.Subscribe(OnIsHovered.Invoke, Lifetime);
    }

    protected virtual void TappedOnTarget()
    {
    }
}
