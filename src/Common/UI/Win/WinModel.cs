/*
 * Turns the win signal of the progress model into a visible screen and a sound, each after its own
 * delay. Initialize loads the configs and subscribes; SetVisible then gathers the stars and
 * rewards and raises IsVisible, on which WinView draws them. Either button silences the sound
 * before it hands control back to the progress model.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Enums;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;
using Korvani.Engine.Drawing;

namespace Korvani.Common.UI.Win;

/// <summary>When the win screen appears, and which stars and rewards it shows.</summary>
public sealed class WinModel(CancellationToken lifetime) : IInitializable
{
    private const int StarsPerReward = 5;

    private readonly DistinctAsyncReactiveProperty<bool> _isVisible = new();
    /// <summary>
    /// Ends with the model's lifetime or at the first button press, whichever comes first.
    /// </summary>
    private readonly CancellationTokenSource _untilLeft = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MiniGameProgressModel _miniGameProgressModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private WinAudioPlayer _winAudioPlayer = null!;
    [Inject] private MiniGameRewardModel _miniGameRewardModel = null!;
    [Inject] private RewardDataModel _rewardDataModel = null!;
    private MiniGameConfig _game = null!;

    public IReadOnlyAsyncReactiveProperty<bool> IsVisible => _isVisible;
    public bool HasItemReward { get; private set; }
    public bool HasRewards { get; private set; }
    public int Stars { get; private set; }
    public Sprite? OutfitMaleRewardSprite { get; private set; }
    public Sprite? OutfitFemaleRewardSprite { get; private set; }

    public void Initialize()
    {
        _isVisible.AddTo(lifetime);
        _game = _activeConfigsHolder.RequireGame();
        _winAudioPlayer.UpdateConfigs(_activeConfigsHolder.RequireEpisode());
        // Subscribed before the win signal, so that the sprites of rewards added on a win are
        // collected by the time the screen is drawn.
        _miniGameRewardModel.UnlockedRewards.ObserveAdd().Subscribe(added => OnRewardAdded(added.Value), lifetime);

        var show = _miniGameProgressModel.ShowWinScreen;
        // The game's own delays win over the episode's. Both count from the same signal, so the
        // sound may come before the screen. The token drops whatever is still waiting when a
        // button is pressed.
        if (_game.TryGetExtraConfig<WinConfig>(out var delays) || _activeConfigsHolder.TryGetExtraEpisodeConfig(out delays))
        {
            show.SubscribeDelayed(delays.DelayToShowWinScreen, SetVisible, _untilLeft.Token);
            show.SubscribeDelayed(delays.DelayToPlayWinAudio, PlayWinEffectAudios, _untilLeft.Token);
        }
        else
        {
            show.SubscribeBlind(SetVisible, lifetime);
            show.SubscribeBlind(PlayWinEffectAudios, lifetime);
        }
    }

    public void SetVisible()
    {
        _inputService.InputEnabled = false;
        HasRewards = _miniGameRewardModel.UnlockedRewards.Count > 0;
        var area = _game.ParentAreaConfig;
        // Progress within the current round of five: 13 gives 3, and 10 gives 0. An area with
        // nothing left to unlock gives 0 as well.
        Stars = _rewardDataModel.HasUnlockedAllRewards(area) ? 0 : _rewardDataModel.GetCurrentRewardProgress(area) % StarsPerReward;
        // Has to come last, because subscribers read the properties above as soon as this changes.
        _isVisible.Value = true;
    }

    public void PlayWinEffectAudios() => _winAudioPlayer.PlayWinScreenAudios(_game, _untilLeft.Token).Forget();

    public void OnNextButtonPressed()
    {
        Silence();
        _miniGameProgressModel.OnNext();
    }

    public void OnReplayButtonPressed()
    {
        Silence();
        _miniGameProgressModel.OnReplay();
    }

    private void OnRewardAdded(RewardItemData reward)
    {
        HasRewards = true;
        // Outfits fill the slots by order of arrival: of three sprites A, B and C, the male slot
        // keeps A and the female slot ends with C. An outfit without a sprite leaves both slots as
        // they were.
        if (reward.ItemSpriteResolverType != SpriteResolverType.Outfit)
            HasItemReward = true;
        else if (OutfitMaleRewardSprite == null)
            OutfitMaleRewardSprite = reward.ItemSprite;
        else
            OutfitFemaleRewardSprite = reward.ItemSprite ?? OutfitFemaleRewardSprite;
    }

    private void Silence()
    {
        _untilLeft.Cancel();
        _winAudioPlayer.StopAudio();
    }
}
