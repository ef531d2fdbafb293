using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;
using Korvani.LowCode.Runtime.Attributes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Fires one event of a list; an index outside it fires nothing.</summary>
public sealed class EventByIndex : Behaviour
{
    public List<KorEvent> EventList { get; set; } = [];

    /// <summary>If set, it wins over <see cref="IntReference"/>.</summary>
    public IntVariable? IntVariable { get; set; }

    public IntReference IntReference { get; set; } = 0;

    /// <summary>The event at an index, ready to be wired; the list grows to hold it.</summary>
    public KorEvent At(int index)
    {
        while (EventList.Count <= index)
            EventList.Add(new KorEvent());

        return EventList[index];
    }

    [DefaultKorEventAction]
    public void Invoke(int index) => EventList.ElementAtOrDefault(index)?.Invoke();

    public void InvokeBasedOnIntVariable() => Invoke(IntVariable?.RuntimeValue ?? IntReference.Value);
}
