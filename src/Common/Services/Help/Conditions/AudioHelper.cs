/*
 * Clears ShouldTrigger while the mixer group is playing. It never sets it to true, so a refusal by
 * another condition stands.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Help.Conditions;

/// <summary>A help condition: nothing sounds in a mixer group.</summary>
public sealed class AudioHelper : BaseBehaviour
{
    [Inject] private AudioService _audioService = null!;

    public required MixerGroup AssociatedMixerGroup { get; set; }

    public void ShouldTriggerAudioHelpInGroup(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= !_audioService.IsPlaying(AssociatedMixerGroup);
}
