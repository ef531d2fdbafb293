/*
 * Listens to its buttons while enabled and moves the highlight to the one that reports a click.
 * The choice at the start takes the same path through the button's event, so it needs the
 * subscription made in OnEnable.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Wheels;

/// <summary>A selection wheel that highlights the button chosen last.</summary>
public abstract class HighlightingWheel<TButton, TTarget, TContainer> : SelectionWheel<TButton, TTarget>
    where TButton : SelectionWheelButton<TTarget, TContainer>, IChoosable
{
    public required IReadOnlyList<TButton> AllButtons { get; set; }

    public override List<TButton> WheelButtons => [.. AllButtons];

    public TButton? CurrentActiveButton { get; private set; }

    protected override void OnEnable() => WheelButtons.ForEach(button => button.OnWheelButtonClicked += SetActiveButton);

    /// <summary>
    /// Walks the list as it is now, so AllButtons must hold the same buttons as in OnEnable, or a
    /// dropped one stays subscribed.
    /// </summary>
    protected override void OnDisable() => WheelButtons.ForEach(button => button.OnWheelButtonClicked -= SetActiveButton);

    protected override void OnStart()
    {
        if (InitOnStart)
            WheelButtons.FirstOrDefault()?.InvokeWheelButtonEvent();
        base.OnStart();
    }

    protected override void SetActiveButton(SelectionWheelButton wheelButton, TTarget buttonItem)
    {
        // The old highlight goes off first, so that choosing the same button twice leaves it on.
        CurrentActiveButton?.SetSelectImage(false);
        CurrentActiveButton = (TButton)wheelButton;
        CurrentActiveButton.SetSelectImage(true);
    }
}

/// <summary>A wheel of paint colours.</summary>
public class PaintBoxWheel : HighlightingWheel<PaintBoxButton, Color, Image>;

/// <summary>A wheel of patterns.</summary>
public class PatternBoxWheel : HighlightingWheel<PatternBoxButton, Sprite, Sprite>;
