using Korvani.Engine.UI;

namespace Korvani.Common.Misc.Components.UI;

/// <summary>The text of a bar.</summary>
public sealed class UiBarTextContent : Behaviour
{
    public required Label Text { get; set; }

    public void UpdateText(string text) => Text.Text = text;
}
