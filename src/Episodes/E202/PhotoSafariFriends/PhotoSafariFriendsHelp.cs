using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>Shows the next move with the pen: the shutter while friends are in the view, else a drag that brings the
/// nearest pair nearer.</summary>
public sealed class PhotoSafariFriendsHelp : Behaviour
{
    private const float Reach = 2.6f;

    public required PhotoSafariFriendsSubjects Subjects { get; set; }

    public required Transform Viewfinder { get; set; }

    public required StylusClickHelp Tap { get; set; }

    public required StylusDragHelp Swipe { get; set; }

    public required Transform SwipeFrom { get; set; }

    public required Transform SwipeTo { get; set; }

    public required Transform Shutter { get; set; }

    public bool NeedsLooking => Subjects.IsShooting && !Subjects.CanPhotograph;

    public bool NeedsShutter => Subjects.CanPhotograph;

    public void ShowShutter() => Tap.PerformCustomClickAnimation(Shutter);

    /// <summary>The landscape follows the finger, so the pen drags from the side of the pair towards the middle.</summary>
    public void ShowLooking()
    {
        var at = Viewfinder.Position;
        var side = Subjects.NearestToPhotograph(at) is { } target && target.Position.X < at.X ? -1 : 1;
        SwipeFrom.Position = at + new Vector3(side * Reach, 0, 0);
        SwipeTo.Position = at - new Vector3(side * Reach, 0, 0);
        Swipe.PerformDragAnimation();
    }
}
