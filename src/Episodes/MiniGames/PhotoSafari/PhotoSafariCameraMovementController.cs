using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>Moves the view of a photo safari as the finger drags it, across and up and down; a photo sequence switches it off.</summary>
public class PhotoSafariCameraMovementController : Behaviour
{
    public required DragScreenScroller HorizontalScroller { get; set; }

    public required DragScreenScroller VerticalScroller { get; set; }

    public bool IsEnabled { get; private set; }

    /// <summary>Switches both directions on or off. A locked scroller keeps its state; a repeated call changes nothing.</summary>
    public void EnableScrolling(bool isEnabled)
    {
        IsEnabled = isEnabled;
        HorizontalScroller.SetEnabled(isEnabled);
        VerticalScroller.SetEnabled(isEnabled);
    }

    protected override void OnStart() => IsEnabled = HorizontalScroller.IsEnabled || VerticalScroller.IsEnabled;
}
