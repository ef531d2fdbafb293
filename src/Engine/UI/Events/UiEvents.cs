namespace Korvani.Engine.UI;

/// <summary>The event system of the UI: what is under a point of the screen, what is selected, and how events reach listeners.</summary>
public static class UiEvents
{
    /// <summary>While off, no touch reaches any canvas, and presses under way end without a click.</summary>
    public static bool Enabled
    {
        get => PointerRouter.Current.Enabled;
        set => PointerRouter.Current.Enabled = value;
    }

    /// <summary>The control that was pressed last; a press on anything else clears it.</summary>
    public static SceneObject? Selected
    {
        get => PointerRouter.Current.Selected is var selected && selected != null ? selected : null;
        set
        {
            var previous = Selected;
            if (previous == value)
                return;

            PointerRouter.Current.Selected = value;
            Send<ISelectListener>(previous, listener => listener.OnDeselect());
            Send<ISelectListener>(value, listener => listener.OnSelect());
        }
    }

    /// <summary>The object that a finger at this screen point would land on.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => HitsAt(screenPoint).FirstOrDefault();

    /// <summary>All objects that receive touches at this screen point, front-most first.</summary>
    public static IEnumerable<SceneObject> HitsAt(Vector2 screenPoint) =>
        Canvases.Current.TouchableFrontFirst.SelectMany(canvas => canvas.HitsAt(screenPoint));

    /// <summary>The object itself or its nearest ancestor with an enabled listener of this kind: where an event bubbles to.</summary>
    public static SceneObject? FindListener<T>(SceneObject? start) where T : class
    {
        var candidate = start;
        while (candidate != null && !ListenersOn<T>(candidate).Any())
            candidate = candidate.Transform.Parent?.SceneObject;
        return candidate;
    }

    /// <summary>Calls every enabled listener of this kind on the object.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        if (target == null)
            return;

        foreach (var behaviour in ListenersOn<T>(target))
            behaviour.Guard(() => call((T)(object)behaviour));
    }

    private static IEnumerable<Behaviour> ListenersOn<T>(SceneObject target) =>
        target.GetAll<Behaviour>().Where(behaviour => behaviour is T && behaviour.IsActiveAndEnabled);
}
