using System.Globalization;
using Korvani.Common.SharedData;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Player;

/// <summary>Shows the current child's name in a label.</summary>
public sealed class PlayerNameView : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;
    [Inject] private PlayerDataModel _playerDataModel = null!;
    private string _baseText = "";

    public required Label NameText { get; set; }

    public string ExtraText { get; set; } = "{0}";

    /// <summary>Whether the name is formatted into <see cref="ExtraText"/> or into the label's own text.</summary>
    public bool UseExtraText { get; set; } = true;

    public string EmptyPlayerNameText { get; set; } = "";

    protected override void OnStart()
    {
        _baseText = NameText.Text;
        _playerDataModel.Name.Subscribe(Show, Lifetime);
    }

    private void Show(string name) =>
        NameText.Text = string.IsNullOrEmpty(name) || _userDataModel.UserData.Value is not { IsDeleted: false }
            ? EmptyPlayerNameText
            : string.Format(CultureInfo.InvariantCulture, UseExtraText ? ExtraText : _baseText, name);
}
