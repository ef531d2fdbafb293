using Korvani.Engine.UI;

namespace Korvani.Common.UI.Reels;

/// <summary>One entry of a <see cref="UIIntTextReel"/>.</summary>
public sealed class UIIntTextReelElement : UiBehaviour
{
    public int IntValue { get; set; }

    /// <summary>The label on the same object unless set.</summary>
    public Label? TextField { get; set; }

    public EngineEvent OnFocusActions { get; } = new();

    public EngineEvent OnUnFocusActions { get; } = new();

    public string CurrentText => Label.Text;

    private Label Label => TextField ?? Require<Label>();

    public void SetValueAndText(int value, string text) => (IntValue, Label.Text) = (value, text);
}
