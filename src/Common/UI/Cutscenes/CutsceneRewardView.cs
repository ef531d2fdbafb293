/*
 * Waits for the reward flag, then fills the panel and pulses the next button and the avatar button
 * in turn while their voice lines play. OnStart stores the episode that the next button's handler
 * needs before it subscribes SetVisibleAsync to the flag. The two handlers only load a scene and
 * do not wait for the explanation to end.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.SceneManagement;
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>The panel at the end of a rewarding cutscene: two outfits, and two buttons that pulse while a voice explains them.</summary>
public sealed class CutsceneRewardView : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private CutsceneRewardModel _model = null!;
    [Inject] private VoiceoverAudioService _voAudioService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;
    private EpisodeConfig _episodeConfig = null!;

    public SceneObject? PanelParent { get; set; }

    public required Image OutfitMaleReward { get; set; }

    public required Image OutfitFemaleReward { get; set; }

    public float PulseScale { get; set; } = PulsateDto.SmallScaleFactor;

    public float BeatDuration { get; set; } = PulsateDto.GenericBeatDuration;

    public required Transform NextSceneButton { get; set; }

    public required Transform AvatarButton { get; set; }

    public List<AudioClip> NextAudios { get; set; } = [];

    public List<AudioClip> AvatarAudios { get; set; } = [];

    public SceneReference AvatarScene { get; set; } = CommonScenes.Avatar;

    public void OnNextButtonPressed() => _sceneLoader.LoadAndForget(_episodeConfig.MapScene, _episodeConfig);

    public void OnAvatarButtonPressed() => _sceneLoader.LoadAndForget(AvatarScene);

    protected override void OnStart()
    {
        _episodeConfig = _activeConfigsHolder.RequireEpisode();
        _model.HasRewards.Subscribe(SetVisibleAsync, Lifetime);
    }

    private static void ShowOutfit(Image image, Sprite? outfit)
    {
        image.Sprite = outfit;
        // With a single outfit handed out, the female image has no sprite and is switched off.
        image.Enabled = outfit is not null;
    }

    private async Task SetVisibleAsync(bool isVisible)
    {
        PanelParent?.SetActive(isVisible);
        // Without a panel nothing is filled in or spoken, whatever the flag says.
        if (PanelParent == null || !isVisible)
            return;

        ShowOutfit(OutfitMaleReward, _model.OutfitMaleRewardSprite);
        ShowOutfit(OutfitFemaleReward, _model.OutfitFemaleRewardSprite);
        // Awaited in turn, so the avatar button starts to pulse only after the last line about the
        // next button.
        await ExplainAsync(NextSceneButton, NextAudios);
        await ExplainAsync(AvatarButton, AvatarAudios);
    }

    private async Task ExplainAsync(Transform button, List<AudioClip> lines)
    {
        var pulse = button.DOPulsate(PulseScale, BeatDuration, Tween.Forever).KillWith(this);
        foreach (var line in lines)
        {
            // Playback is not awaited. The clip's length sets the pace, so lines of 2 and 3
            // seconds keep the button pulsing for about 5.
            _voAudioService.PlayVoiceLine(line, Lifetime).Forget();
            await Wait.Seconds(line.Length, Lifetime);
        }

        pulse.Kill();
        // The killed pulse can leave the button at any scale in between, so it is eased back to 1.
        _ = button.TweenScale(Vector3.One, BeatDuration);
    }
}
