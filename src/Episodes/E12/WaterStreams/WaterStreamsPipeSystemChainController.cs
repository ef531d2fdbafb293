/*
 * Steps through a list of water networks by index. StartPipeSystemChain runs the first and each
 * StartNextPipeSystem the one after it, stopping at the final index that OnCreate works out.
 * CheckEndPipeSystemChain is called from outside and raises the end event only when the last
 * network is current and its last part is filled.
 */
using Korvani.Episodes.MiniGames.Pipes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>The networks of the scene, one a round: starts them one after another and tells when the last
/// one's water has arrived.</summary>
public sealed class WaterStreamsPipeSystemChainController : Behaviour
{
    private PipePart? _lastPipePart;
    private int _currentIndex;
    private int _finalIndex;

    /// <summary>In round order.</summary>
    public required IReadOnlyList<WaterStreamsPipeSystem> PipeSystems { get; set; }

    public KorEvent OnPipeSystemChainEnd { get; } = new();

    [NotCopied]
    public WaterStreamsPipeSystem CurrentPipeSystem { get; private set; } = null!;

    public int CurrentIndex => _currentIndex;

    public int FinalIndex => _finalIndex;

    public void StartPipeSystemChain()
    {
        _currentIndex = 0;
        CurrentPipeSystem = PipeSystems[0];
        CurrentPipeSystem.StartPipeSystem();
    }

    public void StartNextPipeSystem()
    {
        if (_currentIndex == _finalIndex)
            return;
        _currentIndex++;
        CurrentPipeSystem = PipeSystems[_currentIndex];
        CurrentPipeSystem.StartPipeSystem();
    }

    public void CheckEndPipeSystemChain()
    {
        // A call during an earlier round, or before the last part has filled, does nothing.
        if (_currentIndex == _finalIndex && _lastPipePart is { IsFilled: true })
            OnPipeSystemChainEnd.Invoke();
    }

    protected override void OnCreate()
    {
        // Three networks give a final index of 2. An empty list would throw on the next line.
        _finalIndex = PipeSystems.Count - 1;
        _lastPipePart = PipeSystems[^1].LastPipePart;
        CurrentPipeSystem = PipeSystems[0];
    }
}
