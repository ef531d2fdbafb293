using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>What the captain says as rows are loaded and crates stacked.</summary>
public sealed class OrderlyConductorVoicelines : BaseBehaviour
{
    /// <summary>After this many loaded rows the last wagon comes.</summary>
    public const int LastWagonCount = OrderingConductorGameController.WinIndex;

    [Inject] private InputService _inputService = null!;

    private int _boxGroupTappedCounter;
    private VoiceTurns? _turns;

    public required OrderingConductorGameController OrderingConductorGameController { get; set; }

    public required OrderingConductorGameControllerPro OrderingConductorGameControllerPro { get; set; }

    public required AudioPlayer OnSkipEasyMedium { get; set; }

    public required AudioPlayer OnSkipPro { get; set; }

    /// <summary>Medium has two rows in order, so its task says so, after a skip and as help.</summary>
    public required AudioPlayer TaskMedium { get; set; }

    public required AudioPlayer InactivityEasyMedium { get; set; }

    public required AudioPlayer InactivityPro { get; set; }

    public required AudioPlayer PoolPositive { get; set; }

    public required AudioPlayer PoolNegative { get; set; }

    public required AudioPlayer FirstWagonCompletedEasyMedium { get; set; }

    public required AudioPlayer WagonCompletedEasyMedium { get; set; }

    public required AudioPlayer LastWagonReachedEasyMedium { get; set; }

    public required AudioPlayer HelpEasyMedium { get; set; }

    public required AudioPlayer HelpPro { get; set; }

    private DifficultyLevel Difficulty => OrderingConductorGameController.DifficultyComponent.Difficulty;

    /// <summary>
    /// The task, after the intro or in its place: the rows are the child's once it has been said, as a row tapped at once cut it off
    /// with the loaded wagon's line.
    /// </summary>
    public void OnSkip() => SayTaskAsync().Forget();

    public void OnHelpButtonPressed() => Help.PlayRandomAudio();

    /// <summary>The question that leads an idle child to the next move; it waits for no line and cuts none off.</summary>
    public void OnInactivity() => _turns?.React(Difficulty.Choose(InactivityEasyMedium, InactivityEasyMedium, InactivityPro));

    public float HelpLength() => Help.AudioClips.Max(clip => clip.Length);

    private AudioPlayer Help => Difficulty.Choose(HelpEasyMedium, TaskMedium, HelpPro);

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        OrderingConductorGameController.OnUnorderedBoxGroupTap.AddListener(PoolNegative.PlayRandomAudio, Lifetime);
        OrderingConductorGameControllerPro.OnBoxMisMatched.AddListener(PoolNegative.PlayRandomAudio, Lifetime);
        OrderingConductorGameController.OnOrderedBoxGroupTap.AddListener(RowLoaded, Lifetime);
        OrderingConductorGameControllerPro.OnBoxMatched.AddListener(Praise, Lifetime);
        OrderingConductorGameControllerPro.OnAllBoxesMatched.AddListener(Praise, Lifetime);
    }

    private async Task SayTaskAsync()
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Difficulty.Choose(OnSkipEasyMedium, TaskMedium, OnSkipPro).PlayRandomAudioAsync(Lifetime);
    }

    private void RowLoaded()
    {
        PoolNegative.StopAudio();
        var player = _boxGroupTappedCounter switch
        {
            0 => FirstWagonCompletedEasyMedium,
            LastWagonCount => LastWagonReachedEasyMedium,
            _ => WagonCompletedEasyMedium,
        };
        player.PlayRandomAudio();
        _boxGroupTappedCounter++;
    }

    private void Praise()
    {
        PoolNegative.StopAudio();
        PoolPositive.PlayRandomAudio();
    }
}
