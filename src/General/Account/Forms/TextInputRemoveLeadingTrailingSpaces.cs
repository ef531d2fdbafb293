/*
 * Trims a text field on its own object whenever editing ends; spaces inside the text stay, so "  a
 * b " becomes "a b".
 */
namespace Korvani.General.Account.Forms;

public sealed class TextInputRemoveLeadingTrailingSpaces : Behaviour
{
    private TextField _txtInput = null!;

    public void TrimInput(string input) => _txtInput.Text = input.Trim();

    protected override void OnStart()
    {
        _txtInput = Require<TextField>();
        _txtInput.OnEndEdit.AddListener(TrimInput, Lifetime);
    }
}
