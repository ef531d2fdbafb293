using Korvani.Common.Services.Audio.Components;

namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>A channel's fader: it sets the volume of its own mixer group, from silent at 0 to full at 1.</summary>
public sealed class VolumeSlider : Behaviour
{
    public required SceneAudioMixerController AudioMixerController { get; set; }

    public required MixerGroup Group { get; set; }

    public void SetVolume(float value) => AudioMixerController.SetVolume(Math.Clamp(value, 0, 1), Group);
}

/// <summary>
/// An effect that the board switches into its sound: while it is on, the channels' sound is sent to the effect's group at a level, and
/// the plain sound may be turned down to make room for it.
/// </summary>
public sealed class BoardEffect(MixerGroup source, MixerGroup effect, float sendLevel, float dryVolume = 0)
{
    public bool IsOn { get; private set; }

    public void Set(bool isOn)
    {
        IsOn = isOn;
        source.Mixer.SetParameter($"{source.Name}-SendLevel-{effect.Name}", isOn ? sendLevel : Decibels.Silence);
        if (dryVolume != 0)
            source.Mixer.SetParameter($"{source.Name}-Volume", isOn ? dryVolume : 0);
    }
}
