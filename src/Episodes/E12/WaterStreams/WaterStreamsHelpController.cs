/*
 * Demonstrates how to open the blocker that holds the water up. ShowBlockerHelp asks the current
 * pipe system for the nearest wrong blocker and hands it to ShowBlockerHelpAsync, which pauses the
 * idle timer, lets the blocker play its own help and then ends the help step. The token source
 * made in OnStart must exist before help is asked for.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>The help: the blocker nearest to the water shows how it is opened, while the idle timer waits.</summary>
public sealed class WaterStreamsHelpController : Behaviour
{
    /// <summary>
    /// Compared with the exact runtime type, so a subclass of a listed blocker needs its own entry.
    /// For an unlisted type the help step ends without a demonstration.
    /// </summary>
    private static readonly HashSet<Type> Demonstrated =
    [
        typeof(PipeGameDraggableGateBlocker), typeof(WaterStreamsChaosMonsterBlocker), typeof(PipeGameRotatingBlocker),
        typeof(WaterStreamsStoneBlocker), typeof(PipeGameRemoteGateBlocker),
    ];

    private CancellationTokenSource? _cts;
    private bool _isShowingHelp;

    /// <summary>The chain of the chosen difficulty, given when the rounds begin.</summary>
    [NotCopied]
    public WaterStreamsPipeSystemChainController? ChainController { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public InactivityActionTimer? InactivityTimer { get; set; }

    public AudioPlayer? HelpButtonAudioPlayer { get; set; }

    public bool IsShowingHelp => _isShowingHelp;

    /// <summary>Whether a blocker on the way is wrong now.</summary>
    public bool HasIncorrectBlocker => ChainController?.CurrentPipeSystem.GetNearestIncorrectBlocker() is not null;

    public void ShowBlockerHelp()
    {
        if (HelpButtonAudioPlayer is { IsPlaying: true })
            HelpButtonAudioPlayer.StopAudio();
        // Covers both a chain that is not set yet and a network without a wrong blocker; the help
        // step must still be ended.
        if (ChainController?.CurrentPipeSystem.GetNearestIncorrectBlocker() is not { } blocker)
        {
            MinigameHelp.EndHelpStep();
            return;
        }

        ShowBlockerHelpAsync(_cts!.Token, blocker).Forget();
    }

    /// <summary>However the demonstration ends, the idle timer and the help come back.</summary>
    public async Task ShowBlockerHelpAsync(CancellationToken token, PipeGameBlocker blocker)
    {
        // A second request leaves at once and does not end the help step, because the running
        // demonstration does that in its finally block.
        if (_isShowingHelp)
            return;
        if (InactivityTimer is null)
            Log.Error($"NullReferenceException: The game object {SceneObject.Name} has no inactivity action timer assigned!", this);
        InactivityTimer?.StopInputServiceInactivityTimer();
        _isShowingHelp = true;
        try
        {
            // Never the first time here, so a chaos monster uses its general voice and its shorter
            // delay.
            if (Demonstrated.Contains(blocker.GetType()))
                await blocker.ShowBlockerHelpAsync(token, isFirstTime: false);
        }
        finally
        {
            _isShowingHelp = false;
            InactivityTimer?.StartInputServiceInactivityTimer();
            MinigameHelp.EndHelpStep();
        }
    }

    public void RefreshCancellationToken() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);

    protected override void OnStart() => RefreshCancellationToken();

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _cts);
}
