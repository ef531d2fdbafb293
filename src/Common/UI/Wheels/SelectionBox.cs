using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Wheels;

/// <summary>A fixed panel of wheel buttons that highlights the one chosen last.</summary>
public abstract class SelectionBox<TButton, TTarget, TContainer> : Behaviour
    where TButton : SelectionWheelButton<TTarget, TContainer>, IChoosable
{
    private TButton? _currentActiveButton;

    public required IReadOnlyList<TButton> AllButtons { get; set; }

    /// <summary>Whether the first button is chosen each time the box is shown.</summary>
    public bool InitOnEnable { get; set; } = true;

    public List<TButton> WheelButtons => [.. AllButtons];

    protected override void OnEnable()
    {
        WheelButtons.ForEach(button => button.OnWheelButtonClicked += SetActiveButton);
        if (InitOnEnable)
            WheelButtons.FirstOrDefault()?.InvokeWheelButtonEvent();
    }

    protected override void OnDisable() => WheelButtons.ForEach(button => button.OnWheelButtonClicked -= SetActiveButton);

    private void SetActiveButton(SelectionWheelButton wheelButton, TTarget selected)
    {
        _currentActiveButton?.SetSelectImage(false);
        _currentActiveButton = (TButton)wheelButton;
        _currentActiveButton.SetSelectImage(true);
    }
}

/// <summary>A box of paint colours.</summary>
public sealed class SelectionBox : SelectionBox<PaintBoxButton, Color, Image>;

/// <summary>A box of patterns.</summary>
public sealed class PatternSelectionBox : SelectionBox<PatternBoxButton, Sprite, Sprite>;
