using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Stagecraft.Frame;

/// <summary>
/// While a game's win screen shows, paints ahead the map that its button leads on to; a game opened from free play leads back there.
/// </summary>
internal sealed class MapPaintedAhead : BaseBehaviour
{
    [Inject] private MiniGameProgressModel _progress = null!;
    [Inject] private OverrideStateController _overrides = null!;

    public required MiniGameScene Game { get; set; }

    protected override void OnInstatiationComplete() => _progress.ShowWinScreen.SubscribeBlind(PaintMap, Lifetime);

    private void PaintMap()
    {
        if (!_overrides.TryGetOverrideState<BaseOverrideState>(out _))
            Game.PaintMapAhead();
    }
}
