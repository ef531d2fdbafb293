namespace Korvani.Engine.UI;

/// <summary>Hears a finger come down on its object, or on a child that does not listen itself, and hears that finger let go.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The finger lifted, wherever it is now, or it began to drag another object.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a finger that came down on its object lift there again without having dragged.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears drags that start on its object, or on a child that does not listen to drags itself.</summary>
public interface IDragListener
{
    /// <summary>A finger came down that may go on to drag.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears the mouse wheel over its object or its children.</summary>
public interface IScrollListener
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Hears its object become, and cease to be, <see cref="UiEvents.Selected"/>.</summary>
public interface ISelectListener
{
    void OnSelect();

    void OnDeselect();
}
