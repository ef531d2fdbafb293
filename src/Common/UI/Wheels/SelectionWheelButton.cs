using Korvani.Engine.UI;

namespace Korvani.Common.UI.Wheels;

/// <summary>A button of a selection wheel or box, as its click event passes it.</summary>
public abstract class SelectionWheelButton : Behaviour;

/// <summary>A button that selects a <typeparamref name="TTarget"/>, which it draws with a <typeparamref name="TContainer"/>.</summary>
public abstract class SelectionWheelButton<TTarget, TContainer> : SelectionWheelButton
{
    public delegate void SelectionWheelEvent(SelectionWheelButton button, TTarget objectSelected);

    public event SelectionWheelEvent? OnWheelButtonClicked;

    /// <summary>The highlight of the chosen button.</summary>
    public Image? SelectImage { get; set; }

    public abstract void InvokeWheelButtonEvent(TContainer container);

    public void SetSelectImage(bool isActive) => SelectImage?.SceneObject.SetActive(isActive);

    protected void RaiseClicked(TTarget selected) => OnWheelButtonClicked?.Invoke(this, selected);
}

/// <summary>A button whose graphic is itself what it selects.</summary>
public abstract class SelectionWheelButton<T> : SelectionWheelButton<T, T>;
