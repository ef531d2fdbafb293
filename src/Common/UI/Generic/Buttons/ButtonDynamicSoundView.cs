using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;

namespace Korvani.Common.UI.Generic;

/// <summary>Gives the button on its object one of several sounds.</summary>
public sealed class ButtonDynamicSoundView : ButtonSoundView
{
    [Inject] private AudioService _audioService = null!;

    public required IReadOnlyList<AudioClip> AudioClips { get; set; }

    public MixerGroup? MixerGroup { get; set; }

    protected override void OnButtonPressed() => _audioService.PlayOneShot(AudioClips.GetRandom(), MixerGroup);
}
