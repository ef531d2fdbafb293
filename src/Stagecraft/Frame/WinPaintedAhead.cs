using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Stagecraft.Frame;

/// <summary>
/// Paints the win screen's sunburst on another thread as soon as the game is won, in the moment before the win screen shows:
/// painted in the frame that first showed it, at the size of the screen, it kept that frame waiting.
/// </summary>
internal sealed class WinPaintedAhead : BaseBehaviour
{
    [Inject] private MiniGameProgressModel _progress = null!;

    protected override void OnInstatiationComplete() => _progress.ShowWinScreen.SubscribeBlind(PaintAhead, Lifetime);

    private static void PaintAhead()
    {
        // The win screen's canvas is 1080 units high over the picture, which is letterboxed to 16:9.
        var pixelsPerUnit = Math.Min(Screen.Height, Screen.Width * 9f / 16) / 1080;
        SceneRenderer.PaintAhead(PropArt.Sunburst, WinPanel.SunburstSize * pixelsPerUnit);
    }
}
