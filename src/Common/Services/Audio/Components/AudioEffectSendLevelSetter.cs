using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>Sets how much of one mixer group is sent to the effect of another.</summary>
public sealed class AudioEffectSendLevelSetter : Behaviour
{
    public required MixerGroup SendGroup { get; set; }
    public required MixerGroup ReceiveGroup { get; set; }

    public void SetSendLevel(float sendStrength) => SendGroup.Mixer.SetParameter(
        $"{SendGroup.Name}-SendLevel-{ReceiveGroup.Name}", MathExtension.ConvertLinearValueToDecibel(sendStrength, 0, Decibels.Silence));
}
