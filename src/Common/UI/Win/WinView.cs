/*
 * Draws what WinModel has gathered, once its IsVisible turns true, and passes the button clicks
 * back to it. OnStart hides the optional parts, and SetVisible then switches on only what this win
 * calls for: a background, stars, rewards. Last it starts a timer that draws the eye to the
 * buttons.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Win;

/// <summary>The win screen: stars towards the area's next reward, the rewards just won, and the buttons to go on or play again.</summary>
public sealed class WinView : BaseBehaviour
{
    private const float SecondsUntilButtonsPulse = 5;
    private static readonly PulsateDto StarPulse = new(ScaleFactor: 1.3f, BeatDuration: 1, NumberOfBeats: 2);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private WinModel _model = null!;

    public required SceneObject PanelParent { get; set; }
    public required SceneObject AvatarParent { get; set; }
    public required Button NextButton { get; set; }
    public required Button ReplayButton { get; set; }

    /// <summary>The backgrounds by the area's position. They start disabled, and one is enabled.</summary>
    public Behaviour[] Gradients { get; set; } = [];

    public Behaviour? DefaultGradient { get; set; }
    public required SceneObject[] Stars { get; set; }

    /// <summary>The places of the stars, in the same order.</summary>
    public required SceneObject[] EmptyStars { get; set; }

    public required Image OutfitMaleReward { get; set; }
    public required Image OutfitFemaleReward { get; set; }

    /// <summary>Leads to the avatar screen when there is something new to try on.</summary>
    public required SceneObject LoadAvatarScreenArea { get; set; }

    protected override void OnStart()
    {
        // Hidden before the subscription below, so that nothing SetVisible switches on is switched
        // off again.
        SceneObject[] parts = [OutfitMaleReward.SceneObject, OutfitFemaleReward.SceneObject, LoadAvatarScreenArea, .. Stars, .. EmptyStars];
        foreach (var part in parts)
            part.SetActive(false);

        _model.IsVisible.Subscribe(SetVisible, Lifetime);
        NextButton.OnClick.AddListener(_model.OnNextButtonPressed, Lifetime);
        ReplayButton.OnClick.AddListener(_model.OnReplayButtonPressed, Lifetime);
    }

    private static void ShowOutfit(Image image, Sprite? outfit)
    {
        // Without a sprite the image stays hidden, as OnStart left it.
        if (outfit == null)
            return;

        image.Sprite = outfit;
        image.SceneObject.SetActive(true);
    }

    private void SetVisible(bool isVisible)
    {
        PanelParent.SetActive(isVisible);
        if (!isVisible)
            return;

        (Gradients.ElementAtOrDefault(_activeConfigsHolder.CurrentAreaConfig?.Index ?? -1) ?? DefaultGradient)?.Enabled = true;
        UpdateStars();
        UpdateRewards();
        PulseButtons().Forget();
    }

    private void UpdateStars()
    {
        if (Stars.Length == 0 || _model.Stars == 0)
            return;

        // Rewards fill the whole row. Otherwise the remainder counts: with 5 places, 3 stars give
        // 3; with 3 places, 4 stars give 1.
        var count = _model.HasRewards ? Stars.Length : _model.Stars % Stars.Length;
        if (count == 0)
            return;

        // Each place shows either its full or its empty star: a count of 3 out of 5 enables full
        // stars 0 to 2 and empty stars 3 and 4.
        foreach (var star in Stars.Take(count).Concat(EmptyStars.Skip(count)))
            star.SetActive(true);
        // Only the last star earned pulses, and a row filled by a reward doesn't.
        if (!_model.HasRewards)
            Stars[count - 1].Transform.DOPulsate(StarPulse);
    }

    private void UpdateRewards()
    {
        LoadAvatarScreenArea.SetActive(_model.HasRewards);
        ShowOutfit(OutfitMaleReward, _model.OutfitMaleRewardSprite);
        ShowOutfit(OutfitFemaleReward, _model.OutfitFemaleRewardSprite);
        // The avatar is hidden only when the rewards are all outfits.
        AvatarParent.SetActive(_model.HasItemReward || !_model.HasRewards);
        // The model fills the male slot first, so null here means that there is no outfit at all,
        // and the area shrinks to half its width. The factor applies to the current size, so this
        // relies on running once.
        if (_model.OutfitMaleRewardSprite == null && LoadAvatarScreenArea.Get<UiRect>() is { } area)
            area.SizeDelta *= new Vector2(0.5f, 1);
    }

    private async Task PulseButtons()
    {
        // Bound to the view's lifetime, so that the wait doesn't outlive the buttons.
        await Wait.Seconds(SecondsUntilButtonsPulse, Lifetime, FramePhase.PostLateUpdate);
        var pulse = PulsateDto.SmallGenericPulsateDto;
        // The second pulse starts from the first one's completion, so the buttons never pulse
        // together.
        _ = ReplayButton.Transform.DOPulsate(pulse, onComplete: () => NextButton.Transform.DOPulsate(pulse));
    }
}
