/*
 * Hands its sprite to the click event as it is; a call with another sprite reports that one
 * instead.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.UI.Wheels;

/// <summary>Selects a pattern.</summary>
public sealed class PatternBoxButton : SelectionWheelButton<Sprite, Sprite>, IChoosable
{
    public required Sprite PatternSprite { get; set; }

    public void InvokeWheelButtonEvent() => InvokeWheelButtonEvent(PatternSprite);

    public override void InvokeWheelButtonEvent(Sprite container) => RaiseClicked(container);
}
