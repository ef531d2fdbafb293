/*
 * Asks the navigation history once the component has started where the child came from, and raises
 * the matching event, so that listeners wired beforehand can adapt.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203.GuidedReading;

/// <summary>Tells the scene whether the child came from the explorer room or from the episode's map.</summary>
public sealed class NavigatedFromExplorerRoom : Behaviour
{
    private NavigationHistoryService? _navigationHistoryService;

    /// <summary>
    /// When false, the start only resolves the history service, and nothing is raised until Invoke
    /// is called.
    /// </summary>
    public bool InvokeOnStart { get; set; } = true;

    public KorEvent OnCameFromExplorerRoom { get; } = new();

    public KorEvent OnCameFromMap { get; } = new();

    public GenericKorEvent<bool> OnCameFromExplorerRoomValue { get; } = new();

    public GenericKorEvent<bool> OnCameFromExplorerRoomValueInverse { get; } = new();

    /// <summary>
    /// Raises one of the two plain events, then both value events, which carry the answer and its
    /// opposite.
    /// </summary>
    public void Invoke()
    {
        var came = CameFromExplorerRoom();
        (came ? OnCameFromExplorerRoom : OnCameFromMap).Invoke();
        OnCameFromExplorerRoomValue.Invoke(came);
        OnCameFromExplorerRoomValueInverse.Invoke(!came);
    }

    /// <summary>
    /// Relies on the service that OnStart resolves, so it can be asked only after that.
    /// </summary>
    public bool CameFromExplorerRoom() => _navigationHistoryService!.WasStartedFromExplorerRoom(out _);

    protected override void OnStart()
    {
        RootInstaller.Instance?.TryResolve(out _navigationHistoryService);
        if (InvokeOnStart)
            Invoke();
    }
}
