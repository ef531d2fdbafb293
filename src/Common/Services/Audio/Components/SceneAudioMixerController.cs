/*
 * On start it asks the audio service for one source per group of the scene's mixer, applies the
 * base snapshot, then follows the service's create and remove events to keep its list current.
 * Panning and stopping go to the listed sources one by one, while volume and pitch are set as
 * parameters on the mixer.
 */
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Components;

/// <summary>Gives each group of a scene's own mixer a source in the audio service, and works the mixer's faders.</summary>
public sealed class SceneAudioMixerController : BaseBehaviour
{
    [Inject] private AudioService _audioService = null!;
    private List<AudioSource> _sources = [];

    public required AudioMixer SceneAudioMixer { get; set; }
    public required MixerSnapshot BaseSnapShot { get; set; }
    public float MinVolume { get; set; } = Decibels.Silence;
    public float MaxVolume { get; set; } = 3;

    public void InitializeSceneAudioSources() => _sources = [.. SceneAudioMixer.Groups.Select(_audioService.AddNewSceneAudioSource)];

    public void ResetAudioMixerToSnapshot() => BaseSnapShot.TransitionTo(0);

    /// <summary>
    /// The handlers read the field at each event, so they go on with the new list if
    /// InitializeSceneAudioSources replaces it.
    /// </summary>
    public void SetupSubscriptions()
    {
        _audioService.OnCreateAudioSource.Subscribe(source => _sources.Add(source), Lifetime);
        _audioService.OnRemoveAudioSource.Subscribe(source => _sources.Remove(source), Lifetime);
    }

    /// <summary>
    /// The parameter name is built from the group's, so "Foley" needs a mixer parameter called
    /// "Foley-Volume".
    /// </summary>
    public void SetVolume(float volume, MixerGroup group) =>
        SceneAudioMixer.SetParameter(group.Name + "-Volume", MathExtension.ConvertLinearValueToDecibel(volume, MaxVolume, MinVolume));

    public void SetPitch(float pitchPercent, MixerGroup group) => SceneAudioMixer.SetParameter(group.Name + "-Pitch", pitchPercent);

    /// <param name="balance">From 0 (left) to 1 (right).</param>
    public void SetStereoPan(float balance) => _sources.ForEach(source => source.StereoPan = balance.Map(0, 1, -1, 1));

    public void StopAllAudios() => _sources.ForEach(source => source.Stop());

    protected override void OnStart()
    {
        InitializeSceneAudioSources();
        ResetAudioMixerToSnapshot();
        SetupSubscriptions();
    }
}
