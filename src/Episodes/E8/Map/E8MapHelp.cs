using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.SharedData;

namespace Korvani.Episodes.E8.Map;

/// <summary>
/// The help of the Letter Land's map. While the first area is still being played, the pen taps its next unfinished game; once it is
/// done, a pen shows that the map can be swiped; once the last game is done, the camera flies to Kosmo's rocket at the end, which
/// sparkles.
/// </summary>
public sealed class E8MapHelp : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    /// <summary>The game whose completion opens the rest of the map.</summary>
    public required MiniGameConfig MiniGameConfigForScrolling { get; set; }

    public required MiniGameConfig LastMiniGameConfig { get; set; }

    /// <summary>A pen that swipes across the screen while it is shown.</summary>
    public required SceneObject DraggingStylusSceneObject { get; set; }

    public float ScrollingHelpDuration { get; set; } = 4;

    /// <summary>Glides the map's camera, within the map's edges.</summary>
    public required DirectionlessAutomaticScreenScroller Camera { get; set; }

    public required Transform RocketTransform { get; set; }

    public required ParticleEmitter RocketHighlight { get; set; }

    public float CameraMoveDuration { get; set; } = 5;

    /// <summary>The first area's games, in the order they are played.</summary>
    public required IReadOnlyList<IMapNode> FirstAreaMiniGames { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public float ClickDuration { get; set; } = 2;

    public void DetermineScrollingNotAvailable(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !IsCompleted(MiniGameConfigForScrolling);

    public void DetermineScrollingAvailable(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = IsCompleted(MiniGameConfigForScrolling) && !IsCompleted(LastMiniGameConfig);

    public void DetermineAllMiniGamesCompleted(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsCompleted(LastMiniGameConfig);

    public void PlayScrollingHelp()
    {
        DraggingStylusSceneObject.SetActive(true);
        Wait.Then(ScrollingHelpDuration, () => DraggingStylusSceneObject.SetActive(false), Lifetime);
    }

    public void MoveCameraToRocket()
    {
        RocketHighlight.SceneObject.SetActive(true);
        RocketHighlight.Play();
        Camera.ScrollToPosition(RocketTransform.Position, CameraMoveDuration);
    }

    /// <summary>The pen taps the first game of the first area that is not yet done; nothing when all are.</summary>
    public void ClickOnTheAvailableMiniGame()
    {
        if (FirstAreaMiniGames.FirstOrDefault(node => !IsCompleted(node.MiniGameConfig)) is { } node)
            StylusClickHelp.PerformCustomClickAnimation(node.Position, ClickDuration);
    }

    private bool IsCompleted(MiniGameConfig game) => _miniGameDataModel.GetMiniGameCompleted(game);
}
