using Korvani.Common.Services.Audio;

namespace Korvani.Stagecraft.Frame;

/// <summary>Makes the control beside it answer a finger at once, with a squeeze and a click.</summary>
public sealed class PressFeedback : BaseBehaviour
{
    private const float SqueezedScale = 0.86f;
    private const float Seconds = 0.3f;

    /// <summary>What is squeezed; not an object that something else scales.</summary>
    public required Transform Face { get; set; }

    protected override void OnStart() => Require<Control>().OnPressed.AddListener(() =>
    {
        // The first screens come before the sound does.
        if (Installer.TryResolve<AudioService>(out var audio))
            audio.PlayOneShot(Sounds.Button, MixerGroups.Uifx);

        Face.KillTweens();
        Face.LocalScale = new Vector3(SqueezedScale);
        Face.TweenScale(1, Seconds).WithEase(Easing.OutBack).InRealTime();
    });
}
