using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// The one switch through which the park's lessons hold back help while they speak or show a gesture, and the child's touches where the
/// child must watch first. Holds are counted, so that a demonstration that ends while the next has begun gives nothing back too early,
/// and each hold is let go however its demonstration ends: finished, cut short by the next one, or left with the scene.
/// </summary>
public sealed class NatureParkInactivityController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private int _holds;

    public required NatureParkController GameController { get; set; }
    public required MinigameHelp Help { get; set; }

    /// <summary>Holds back help, and the child's touches unless <paramref name="inputOn"/>, until the result is disposed.</summary>
    public IDisposable Hold(bool inputOn)
    {
        if (_holds++ == 0)
        {
            Help.StopHelpMedia();
            Help.SetHelpEnabled(false);
            GameController.IsPlayingHelpAllowed = false;
        }

        var touches = inputOn ? null : _inputService.Suspend(forceMouseUp: true);
        var released = false;
        return R3.Disposable.Create(() =>
        {
            if (released)
                return;

            released = true;
            touches?.Dispose();
            if (--_holds > 0)
                return;

            Help.SetHelpEnabled(true);
            GameController.IsPlayingHelpAllowed = true;
        });
    }

    /// <summary>Runs a demonstration under a hold, which ends with it.</summary>
    public async Task Demonstrate(Func<CancellationToken, Task> demonstration, bool inputOn, CancellationToken token)
    {
        using var hold = Hold(inputOn);
        await demonstration(token);
    }

    /// <summary>Ends the child's touch as if the finger were lifted: the can stops pouring when a lesson takes over.</summary>
    public void ForMouseUp() => _inputService.ForceMouseUp();
}
