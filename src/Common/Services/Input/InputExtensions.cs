using Korvani.Engine.UI;

namespace Korvani.Common.Services.Input;

/// <summary>The questions that components ask about their own object.</summary>
public static class InputExtensions
{
    public static bool Holds(this IEnumerable<InputObjectData> entries, SceneObject? sceneObject) =>
        entries.Any(entry => ReferenceEquals(entry.SceneObject, sceneObject));

    public static bool HoldsNamed(this IEnumerable<InputObjectData> entries, string name) => entries.Any(entry => entry.Name == name);

    /// <summary>The pressed pointer came onto the object. The object is asked for each time, so it may change.</summary>
    public static Observable<Unit> Entered(this InputService input, Func<SceneObject?> target) =>
        input.ObjectsUnder.ObserveAdd().Where(change => change.Value.SceneObject == target()).AsUnitObservable();

    /// <summary>The pressed pointer slid off the object. Lifting the finger does not count.</summary>
    public static Observable<Unit> Left(this InputService input, Func<SceneObject?> target) =>
        input.ObjectsUnder.ObserveRemove().Where(change => change.Value.SceneObject == target()).AsUnitObservable();

    /// <summary>Reports presses on a UI button while input is on, and keeps the button from staying selected afterwards.</summary>
    public static void WatchPresses(this InputService input, Button button, Action onPressed, CancellationToken lifetime)
    {
        input.OnMouseUpEvent.Where(_ => UiEvents.Selected == button.SceneObject).Subscribe(_ => UiEvents.Selected = null, lifetime);
        button.OnPressed.AddListener(Report, lifetime);

        void Report()
        {
            if (input.InputEnabled)
                onPressed();
        }
    }

    /// <summary>Acts once every other listener has seen a release.</summary>
    public static void AfterEachRelease(this InputService input, Action action, CancellationToken lifetime) =>
        input.OnMouseUpEvent.SubscribeDelayed(TimeSpan.FromTicks(1), action, lifetime);
}
