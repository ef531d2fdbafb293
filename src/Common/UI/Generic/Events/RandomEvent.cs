using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.UI.Generic;

/// <summary>Raises one, or several different, of its events at random.</summary>
public sealed class RandomEvent : Behaviour
{
    public List<KorEvent> RandomEvents { get; set; } = [];

    public IntReference SubSetCount { get; set; } = 1;

    public void InvokeEvent() =>
        RandomEvents.GetRandomSubSet(Math.Clamp(SubSetCount.Value, 0, RandomEvents.Count)).ForEach(picked => picked.Invoke());
}
