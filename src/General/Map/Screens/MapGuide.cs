using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.SharedData;

namespace Korvani.General.Map.Screens;

/// <summary>Leads the child along a map: it lights up the game to play next, says what is new, and shows the way when asked.</summary>
public abstract class MapGuide : BaseBehaviour
{
    public required MapLayout Layout { get; set; }
    public required Traveller Traveller { get; set; }
    public required SceneObject Beacon { get; set; }
    public required AudioPlayer Voice { get; set; }
    public required DirectionlessAutomaticScreenScroller Scroller { get; set; }
    public required StylusDragHelp SwipeHelp { get; set; }

    /// <summary>The first game that is unlocked and not yet won.</summary>
    public MapLayout.Stop? Next => Layout.Stops.FirstOrDefault(stop => IsPlayable(stop.Game.Config));

    /// <summary>Nothing is left to be played out.</summary>
    public abstract bool IsSettled { get; }

    [Inject] protected MiniGameDataModel MiniGameDataModel { get; private set; } = null!;

    public void ScrollToNext()
    {
        if (Beacon.ActiveSelf)
            Scroller.ScrollToTransformInDuration(Beacon.Transform);
    }

    public void ShowSwipe()
    {
        var middle = Traveller.Camera.Transform.Position.WithZ(0) + new Vector3(0, 2, 0);
        SwipeHelp.PerformCustomDragAnimation(middle + new Vector3(3, 0, 0), middle - new Vector3(3, 0, 0));
    }

    protected abstract bool IsPlayable(MiniGameConfig game);

    protected void LightNext()
    {
        Beacon.SetActive(Next is not null);
        if (Next is { } stop)
            Beacon.Transform.At(stop.At + MapSign.Height);
    }

    protected void AnnounceNext()
    {
        if (Next is { } stop)
            Voice.PlayAudioClip(stop == Layout.Stops.First() ? MapLines.Welcome : MapLines.Announcing(stop.Game));
    }
}
