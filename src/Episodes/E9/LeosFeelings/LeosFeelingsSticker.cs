using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>What a thing reveals: tapped, or left alone for a while, it is collected, and says why Leo feels as he does.</summary>
public sealed class LeosFeelingsSticker : Behaviour
{
    private CancellationTokenSource _autoCollectCts = new();

    /// <summary>Met when the sticker is collected.</summary>
    public required GeneralRequirement Requirement { get; set; }

    public required AudioPlayer CollectAudioPlayer { get; set; }

    /// <summary>How long an uncollected sticker waits before it collects itself.</summary>
    public float AutoCollectDuration { get; set; } = 6;

    public void StartAutoCollect()
    {
        Collect();
        AutoCollect(_autoCollectCts.Token).Forget();
    }

    /// <summary>Cancels the pending self-collection; the child's tap is collecting it.</summary>
    public void Collect()
    {
        _autoCollectCts.Cancel();
        _autoCollectCts.Dispose();
        _autoCollectCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    protected override void OnDestroy()
    {
        _autoCollectCts.Cancel();
        _autoCollectCts.Dispose();
    }

    private async Task AutoCollect(CancellationToken token)
    {
        await Wait.Seconds(AutoCollectDuration, token);
        if (Requirement.CanBeMet)
            Requirement.MeetRequirement();
    }
}
