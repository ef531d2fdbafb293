using Korvani.Common.Misc.Components.Touching;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>A thing in the room that fits the round's sense or does not. A found thing takes no more taps.</summary>
public sealed class CopingZoneItem : Behaviour
{
    public required Tappable Tappable { get; set; }

    public bool IsCorrect { get; set; }

    /// <summary>Whether taps are judged now: only while a round is looking for things.</summary>
    public required BoolVariable Judging { get; set; }

    public KorEvent OnFound { get; } = new();

    public KorEvent OnWrong { get; } = new();

    public void Judge()
    {
        if (!Judging.RuntimeValue)
            return;
        if (!IsCorrect)
        {
            OnWrong.Invoke();
            return;
        }

        Tappable.Enabled = false;
        OnFound.Invoke();
    }
}
