/*
 * Shows an amount on a slider and reacts when it reaches the maximum. SetInitValues writes the
 * amount at once and checks for fullness; UpdateAmount slides there over FillSeconds and ends in
 * SetInitValues, so the complete trigger is set at the end of the slide and not during it.
 * ButtonPressed reads the same slider, so a press does nothing until it shows a full amount.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Toolkit.Animation;

namespace Korvani.General.Map.Crystals;

/// <summary>The counter of the child's shards. When it is full, pressing it moves the map to the crystal machine.</summary>
public sealed class CrystalShardUI : BaseBehaviour
{
    private const float FillSeconds = 1;

    public required Slider Slider { get; set; }
    public AnimatorParameterSetter? CompleteTrigger { get; set; }
    public EngineEvent CrystalShardAmountChanged { get; } = new();
    public required DirectionlessAutomaticScreenScroller ScreenScroller { get; set; }
    public required TransformVariable CrystalMachine { get; set; }

    public bool IsFull => Slider.Value >= Slider.MaxValue;

    public void SetInitValues(int amount)
    {
        Slider.Value = amount;
        CheckFill();
    }

    public void UpdateAmount(int newAmount)
    {
        CrystalShardAmountChanged.Invoke();
        // An earlier slide still running would write the slider against the new one, so it ends
        // first.
        this.KillTweens();
        Tweens.Between(this, Slider.Value, newAmount, FillSeconds, value => Slider.Value = value)
            .OnComplete(() => SetInitValues(newAmount));
    }

    public void ButtonPressed()
    {
        if (IsFull && CrystalMachine.RuntimeValue is { } machine)
            ScreenScroller.ScrollToTransformInDuration(machine);
    }

    private void CheckFill()
    {
        if (IsFull)
            CompleteTrigger?.SetParameter();
    }
}
