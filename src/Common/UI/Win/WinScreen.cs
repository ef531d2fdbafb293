/*
 * Shows its Root and blocks input when the progress model signals a win, and passes the two
 * buttons on to that model. It needs no WinModel and reads no stars or rewards.
 */
using Korvani.Engine.UI;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;

namespace Korvani.Common.UI.Win;

/// <summary>A plain win screen: two buttons, shown at once and without sound.</summary>
public sealed class WinScreen : BaseBehaviour
{
    [Inject] private MiniGameProgressModel _miniGameProgressModel = null!;
    [Inject] private InputService _inputService = null!;

    public required Button ReplayButton { get; set; }
    public required Button NextButton { get; set; }

    /// <summary>What is shown on a win; an object below this one.</summary>
    public required SceneObject Root { get; set; }

    public void ShowWinScreen()
    {
        Root.SetActive(true);
        _inputService.InputEnabled = false;
    }

    public void OnNextButtonPressed() => _miniGameProgressModel.OnNext();

    public void OnReplayButtonPressed() => _miniGameProgressModel.OnReplay();

    /// <summary>
    /// Hides the child and not its own object, which would run OnDisable and take the listeners off
    /// the buttons.
    /// </summary>
    protected override void OnCreate() => Root.SetActive(false);

    protected override void OnInstatiationComplete() => _miniGameProgressModel.ShowWinScreen.SubscribeBlind(ShowWinScreen, Lifetime);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so that switching the object off and on doesn't
        // make one click count twice.
        ReplayButton.OnClick.AddListener(OnReplayButtonPressed);
        NextButton.OnClick.AddListener(OnNextButtonPressed);
    }

    protected override void OnDisable()
    {
        ReplayButton.OnClick.RemoveListener(OnReplayButtonPressed);
        NextButton.OnClick.RemoveListener(OnNextButtonPressed);
    }
}
