/*
 * Offers a skip button whose press is published through OnSkipTutorial; what skipping means is
 * left to the subscriber. PlaySkipTutorial speaks the explanation and uses _isButtonEnabled to
 * make SkipTutorial ignore presses meanwhile.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.UI.Generic;

namespace Korvani.Common.Services.Tutorial;

/// <summary>The button that skips a tutorial which the child has seen before.</summary>
public sealed class SkipTutorialComponent : BaseBehaviour
{
    private readonly EventStream _onSkipTutorial = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    private bool _isButtonEnabled = true;

    public required AudioPlayer SkipAudioPlayer { get; set; }

    public required Transform ButtonTransform { get; set; }

    public required Pulsate Pulsate { get; set; }

    public Observable<Unit> OnSkipTutorial => _onSkipTutorial;

    public void SetActive(bool isActive) => ButtonTransform.SceneObject.SetActive(isActive);

    /// <summary>The button press.</summary>
    public void SkipTutorial()
    {
        if (!_isButtonEnabled)
            return;

        // Subscribers hear of the skip before the button is hidden, so one that shows the button
        // again in response is overruled by the next line.
        _onSkipTutorial.OnNext();
        SetActive(false);
    }

    /// <summary>Explains the button, which pulsates and cannot be pressed meanwhile.</summary>
    public async Task PlaySkipTutorial(CancellationToken token)
    {
        var clip = _activeConfigsHolder.GetExtraEpisodeConfig<EpisodeCommonAudioConfig>().TutorialSkipAudio;
        // Without a clip there is nothing to explain, and the button stays pressable.
        if (clip is null)
            return;

        // Cleared before the pulse and the clip start, so that no press gets in between.
        _isButtonEnabled = false;
        Pulsate.PulsateForDuration(clip.Length);
        await SkipAudioPlayer.PlayAudioClipAsync(clip, token);
        _isButtonEnabled = true;
    }

    protected override void OnCreate() => _onSkipTutorial.AddTo(Lifetime);
}
