using Korvani.Common.Gameplay.Figurines;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Asks the child to keep a figurine on the screen. A resting finger or mouse stands in for one.</summary>
public sealed class FigurineHoldInteractionView : HoldInteractionViewBase
{
    [Inject] private MinigameFigurineInputService _figurineInputService = null!;

    public int MinimumTouchPoints { get; set; } = 2;

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _figurineInputService.MinimumTouchPoints = MinimumTouchPoints;
    }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(_figurineInputService.IsFigurineInput.IfTrue(), _ => StartHold());
        WhileActive(_figurineInputService.IsFigurineInput.IfFalse(), _ => StopHold());
    }

    protected override void OnHoldCompleted() => OnStopHolding.Invoke();
}
