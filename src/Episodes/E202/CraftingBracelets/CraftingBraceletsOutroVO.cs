using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>The closing line of a bracelet: one kind when the bracelet is well filled, another when it is rather empty.</summary>
public sealed class CraftingBraceletsOutroVO : Behaviour
{
    public required List<CraftingBraceletSlotHandler> CraftingBraceletSlots { get; set; }

    public required AudioPlayer OutroVOAudioPlayerAboveThreshold { get; set; }

    public required AudioPlayer OutroVOAudioPlayerBelowThreshold { get; set; }

    /// <summary>The share of filled places from which the bracelet counts as well filled.</summary>
    public float Threshold { get; set; } = 0.3f;

    public KorEvent OnOutroVOFinished { get; } = new();

    /// <summary>The player that the bracelet as it is now calls for.</summary>
    public AudioPlayer ChosenPlayer
    {
        get
        {
            var filled = CraftingBraceletSlots.Count(static slot => slot.HasItemSlotted());
            var ratio = (float)filled / CraftingBraceletSlots.Count;
            return ratio >= Threshold ? OutroVOAudioPlayerAboveThreshold : OutroVOAudioPlayerBelowThreshold;
        }
    }

    public void PlayOutroVO() => PlayAsync(Lifetime).Forget();

    /// <summary>Said once what is being said has been said: begun at once, it cut off the note's reading, still going as the
    /// last charm was hung.</summary>
    private async Task PlayAsync(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await ChosenPlayer.PlayRandomAudioAsync(token);
        OnOutroVOFinished.Invoke();
    }
}
