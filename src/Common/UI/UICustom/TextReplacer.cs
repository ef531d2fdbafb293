using System.Globalization;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.UICustom;

/// <summary>Fills in the placeholders of the text that a label had at first use.</summary>
public sealed class TextReplacer : Behaviour
{
    private string _originalText = "";

    /// <summary>The label on the same object unless set.</summary>
    public Label? TextField { get; set; }

    public void ReplaceText(params string[] parameters)
    {
        var label = TextField ?? Require<Label>();
        if (_originalText.Length == 0)
            _originalText = label.Text;
        label.Text = string.Format(CultureInfo.InvariantCulture, _originalText, [.. parameters]);
    }
}
