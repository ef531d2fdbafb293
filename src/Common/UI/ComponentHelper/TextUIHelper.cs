using Korvani.Engine.UI;

namespace Korvani.Common.UI.ComponentHelper;

/// <summary>Gives a label one of several colours.</summary>
public sealed class TextUIHelper : Behaviour
{
    /// <summary>The label on the same object unless set.</summary>
    public Label? Text { get; set; }

    public List<Color> Colors { get; set; } = [];

    public void SetColor(int index) => (Text ?? Require<Label>()).Color = Colors[index];
}
