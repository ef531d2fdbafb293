using Korvani.Common.Gameplay.Figurines;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>
/// Asks the child to keep a figurine on the screen. A child without one holds the figurine button beside the task instead; a finger
/// elsewhere stays a finger.
/// </summary>
public sealed class FigurineHoldInteractionView : HoldInteractionViewBase
{
    [Inject] private MinigameFigurineInputService _figurineInputService = null!;

    public int MinimumTouchPoints { get; set; } = 2;

    /// <summary>Shown only while the task waits; held down, it counts as the figurine.</summary>
    public Button? StandInButton { get; set; }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _figurineInputService.MinimumTouchPoints = MinimumTouchPoints;
        StandInButton?.SceneObject.SetActive(false);
    }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(_figurineInputService.IsFigurineInput.IfTrue(), _ => StartHold());
        WhileActive(_figurineInputService.IsFigurineInput.IfFalse(), _ => StopHold());
        if (StandInButton is not { } button)
            return;

        Model.IsActive.Subscribe(isActive => button.SceneObject.SetActive(isActive), Lifetime);
        button.OnPressed.AddListener(() =>
        {
            if (Model.IsActive.Value)
                StartHold();
        }, Lifetime);
    }

    protected override void OnHoldCompleted() => OnStopHolding.Invoke();
}
