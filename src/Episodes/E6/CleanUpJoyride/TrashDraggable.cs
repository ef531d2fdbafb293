using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>What the litter is made of, and so which bin it goes in.</summary>
public enum TrashType
{
    Paper = 0,
    Bio = 1,
    Plastic = 2,
}

/// <summary>A piece of litter in the grass: dragged into a bin, tapped to hear what it is made of.</summary>
public sealed class TrashDraggable : SimpleDraggableView
{
    public required CleanUpJoyrideGameController GameController { get; set; }
    public required CleanUpJoyRideAudios CleanUpJoyRideAudios { get; set; }
    public TrashType TrashType { get; set; }

    /// <summary>Where the game put it, and where a missed drop sends it back.</summary>
    public void Place(Vector3 point)
    {
        OverWriteInitialPosition(point);
        SetPosition(point);
    }

    public void WrongRelease() => SetPosition(InitialPosition);

    protected override void SetUpView()
    {
        base.SetUpView();
        SetIsInteractive(true);
    }

    protected override void ReleasedOverTarget() =>
        GameController.OnReleaseOverTarget(this, SimpleDraggablesContainer.CurrentTarget?.Value);

    protected override void TappedOnTarget() => CleanUpJoyRideAudios.PlayTrashTypeVoiceline(TrashType);

    protected override void Selected() => TargetTransform.KillTweens();

    protected override void UnselectedWithoutMovement() => SetPosition(InitialPosition);
}
