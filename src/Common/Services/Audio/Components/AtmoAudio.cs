using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>The ambience of a scene: it fades in when the scene starts and out when it ends.</summary>
public sealed class AtmoAudio : BaseBehaviour
{
    [Inject] private AtmoAudioService _atmoAudioService = null!;

    public required AudioClip AtmoClip { get; set; }

    public void PlayAtmo()
    {
        _atmoAudioService.QueueNextAtmo(AtmoClip);
        _atmoAudioService.StartOrResume(fadeIn: true, interruptFadeOut: false);
    }

    public void StopAtmo() => _atmoAudioService.Stop(fadeOut: true);

    protected override void OnStart() => PlayAtmo();

    protected override void OnDestroy()
    {
        if (_atmoAudioService != null)
            StopAtmo();
    }
}
