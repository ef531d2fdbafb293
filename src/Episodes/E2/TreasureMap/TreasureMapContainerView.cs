using Korvani.Common.Services.Audio;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap;

public sealed class TreasureMapContainerView : BaseBehaviour
{
    [Inject] private TreasureMapModel _model = null!;

    /// <summary>The maps with their chambers, all switched off.</summary>
    public required SceneObject[] Maps { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.OnLoadMap.Subscribe(index => Maps[index].SetActive(true), Lifetime);
        WordAudioPlayer.SayEach(_model.OnPlayAudioQueue, Lifetime);
    }
}
