namespace Korvani.Common.UI.Generic;

/// <summary>Raises an event when a link in a text is clicked.</summary>
public sealed class TextLinkAction : TextLinkListener
{
    public EngineEvent Actions { get; } = new();

    protected override void OnLinkClicked() => Actions.Invoke();
}
