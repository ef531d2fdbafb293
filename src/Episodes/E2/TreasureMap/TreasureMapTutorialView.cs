/*
 * Connects the tutorial model to the scene for as long as the view lives: the guardian panel
 * follows GuardianPanelVisible, and each word sent by OnPlaySingleWord goes to WordAudioPlayer.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.TreasureMap;

public sealed class TreasureMapTutorialView : BaseBehaviour
{
    [Inject] private TreasureMapTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
        _model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
    }
}
