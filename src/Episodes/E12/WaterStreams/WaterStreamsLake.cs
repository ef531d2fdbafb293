/*
 * Ends a stream: when the water arrives, the lake announces it, counts as filled at once and
 * speaks after a pause. LakeVOFinished turns true only after the voice has ended, so it can hold
 * back what must not talk over it.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Pipes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>The lake at the end of a network: it fills, and a moment later someone says so.</summary>
public sealed class WaterStreamsLake : PipePart
{
    public AudioPlayer? LakeFillVO { get; set; }

    public int WaitForFilledLake { get; set; } = 1000;

    public BoolVariable? LakeVOFinished { get; set; }

    public KorEvent OnLakeFilling { get; } = new();

    public override void StartFilling()
    {
        OnLakeFilling.Invoke();
        base.StartFilling();
        // Set without waiting for the filling to end, so that the pipe system does not take the
        // lake for a drained part.
        IsFilled = true;
        PlayFillLakeVOAsync(Lifetime).Forget();
    }

    public async Task PlayFillLakeVOAsync(CancellationToken token)
    {
        await Wait.Milliseconds(WaitForFilledLake, token);
        if (LakeFillVO is { AudioClipsCount: > 0 })
            await LakeFillVO.PlayRandomAudioAsync(token);
        else if (LakeFillVO is not null)
            Log.Warning("Audio Player on lake has no audio clip assigned!", this);
        // Also reached when there is no voice or no clip, so a lacking recording does not keep the
        // flag from being set.
        if (LakeVOFinished is null)
            Log.Error("Lake has no scriptable object bool variable (for finished VO) assigned!", this);
        else
            LakeVOFinished.RuntimeValue = true;
    }
}
