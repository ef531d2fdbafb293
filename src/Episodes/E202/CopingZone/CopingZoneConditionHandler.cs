using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>
/// Counts the correct finds of a round, which needs one fewer with each round, from five in the first to one in the last, and shows on
/// the hand how many are still to be found.
/// </summary>
public sealed class CopingZoneConditionHandler : Behaviour
{
    public const int NUMBER_OF_ROUNDS = 5;

    private int _currentCorrectInputAmount;

    public required SOEvent OnAllCorrectItemsFound { get; set; }

    public required IntVariable CurrentRound { get; set; }

    public required IntVariable NeededItemsCurrentRound { get; set; }

    /// <summary>Sets the hand's number of raised fingers.</summary>
    public required AnimatorParameterSetter AnimatorParameterSetter { get; set; }

    public int CurrentCorrectInputAmount => _currentCorrectInputAmount;

    public static int NeededIn(int round) => NUMBER_OF_ROUNDS - round;

    public void HandleCorrectItemEvent()
    {
        var needed = NeededIn(CurrentRound.RuntimeValue);
        NeededItemsCurrentRound.RuntimeValue = needed;
        _currentCorrectInputAmount++;
        AnimatorParameterSetter.SetIntParameter(needed - _currentCorrectInputAmount);
        if (_currentCorrectInputAmount >= needed)
            OnAllCorrectItemsFound.Raise();
    }

    public void Reset() => _currentCorrectInputAmount = 0;

    /// <summary>Raises as many fingers as the next round needs; the round variable still holds the finished round.</summary>
    public void SetupHandAnimationForNextRound() => AnimatorParameterSetter.SetIntParameter(NeededIn(CurrentRound.RuntimeValue) - 1);
}
