using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.LowCode.Runtime.KorEvents;

/// <summary>The commonest wires, written the way a scene says them: <c>lever.OnPulled.Stops(step)</c>.</summary>
public static class Wiring
{
    extension<TArgument>(EngineEventBase<TArgument> output)
    {
        public void Raises(SOEvent soEvent) => output.Wire(soEvent, static e => e.Raise());

        /// <summary>Raises another event of the scene's own, one that tells of what this one means there.</summary>
        public void Raises(EngineEvent happening) => output.Wire(happening, static e => e.Invoke());

        public void Checks(SOEventListenerBase listener) => output.Wire(listener, static l => l.CheckAndFire());

        public void Starts(GameFlow flow) => output.Wire(flow, static f => f.StartGameFlow());

        public void Breaks(GameFlow flow) => output.Wire(flow, static f => f.BreakFlow());

        public void Stops(GameStep step) => output.Wire(step, static s => s.StopStep());

        public void Increments(IntVariable counter) => output.Wire(counter, static c => c.Increment());

        public void Activates(SceneObject target) => output.Wire(target, static t => t.SetActive(true));

        public void Deactivates(SceneObject target) => output.Wire(target, static t => t.SetActive(false));

        /// <summary>Assigns a fixed value, which copies of the wired object share.</summary>
        public void Sets<T>(BaseVariable<T> variable, T? value) => output.Wire(variable, v => v.RuntimeValue = value);
    }

    extension(SceneObject listener)
    {
        /// <summary>
        /// An event raised each time the event asset is, by a listener that stands on this object:
        /// <c>step.SceneObject.Hears(landed).Stops(step)</c>.
        /// </summary>
        public KorEvent Hears(SOEvent soEvent) => listener.Add(new SOEventListener { EventToSubscribe = soEvent }).Event;
    }

    /// <summary>Assigns the value that the event carries.</summary>
    public static void Writes<T, TValue>(this EngineEvent<TValue> output, BaseVariable<T> variable) where TValue : T? =>
        output.Wire(variable, static (v, value) => v.RuntimeValue = value);
}
