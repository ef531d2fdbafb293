using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>The gargoyle's own noises: a munch when it eats, a grumble at a wrong card, a burp, and giggles while it is tickled.</summary>
public sealed class BurpingStickersGargoyleAudio : BaseBehaviour
{
    public required BurpingStickersAudio AudioManager { get; set; }

    public required BurpingStickersGargoyle Gargoyle { get; set; }

    public required AudioPlayer AudioMunch { get; set; }

    public required AudioPlayer AudioBurp { get; set; }

    public required AudioPlayer AudioNegative { get; set; }

    public required AudioPlayer TickleAudio { get; set; }

    public void PlayMunch() => AudioMunch.PlayRandomAudio();

    public void PlayBurp() => AudioBurp.PlayRandomAudio();

    public void PlayNegativeReaction() => AudioNegative.PlayRandomAudio();

    /// <summary>Giggles one after another for as long as a finger tickles, until it has been tickled enough.</summary>
    public async Task StartTickleAudio(CancellationToken token)
    {
        while (Gargoyle.IsTickling && !Gargoyle.IsTickledEnough && !token.IsCancellationRequested)
            await TickleAudio.PlayAudioClipAsync(TickleAudio.RandomClip, token);
    }

    public void StopTickleAudio() => TickleAudio.StopAudio();

    public void CancelAllAudio() => AudioManager.StopAllVoiceoverAudio();
}
