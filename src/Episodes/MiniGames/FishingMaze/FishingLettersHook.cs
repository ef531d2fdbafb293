namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>The hook at the end of the fishing line, and what it has caught.</summary>
public sealed class FishingLettersHook : Behaviour
{
    private Vector3 _initialPosition;

    public FishingMazeItemBase? HookedMazeItem { get; set; }

    public bool HasHookedItem => HookedMazeItem is { IsDestroyed: false };

    public void SetInitialPosition() => _initialPosition = Transform.Position;

    public void ResetHookPosition() => Transform.Position = _initialPosition;

    /// <summary>Takes the catch off the hook and gives it back, so that nobody reels it in or judges it again.</summary>
    public FishingMazeItemBase? TakeOff()
    {
        var item = HasHookedItem ? HookedMazeItem : null;
        HookedMazeItem = null;
        return item;
    }

    protected override void OnStart() => SetInitialPosition();
}
