using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.Win;
using Korvani.Stagecraft.Avatars;

namespace Korvani.Stagecraft.Content;

public abstract partial class Episode
{
    private const string ChaosMonster = nameof(ChaosMonster);
    private const string Helper = nameof(Helper);

    private IEnumerable<DataAsset> StandardConfigs() =>
    [
        new WinConfig { DelayToShowWinScreen = 1.2f, DelayToPlayWinAudio = 1 },
        new TutorialConfig { IsSkippable = true },
        Wardrobe.Current.RewardsOf(Config),
        new MiniGamesActionConfig { MiniGames = [.. Games.Select(game => game.Pacing)] },
        new AudioEffectsConfig
        {
            EffectAudios = [.. NamedSounds.All.Select(sound => new AudioEffectsConfig.EffectAudioData(sound.Key, sound.Value))],
            WinGameAudios = [.. Games.Select((game, index) => new AudioEffectsConfig.WinGameAudioData(game.Config, PraiseLines.Win[index % PraiseLines.Win.Count]))],
        },
        new EpisodeCommonAudioConfig
        {
            TutorialSkipAudio = FrameLines.Skip,
            ScreenLimitLastGame = FrameLines.LastGame,
            ScreenLimitTimeIsUp = FrameLines.TimeIsUp,
            WinScreenVoicelines = [.. PraiseLines.Win],
            EasyWinScreenVoicelines = [FrameLines.TryHarder],
            MediumWinScreenVoicelines = [FrameLines.TryHardest],
            ProWinScreenVoicelines = [.. PraiseLines.Win],
        },
        Feedback(),
    ];

    /// <summary>Every game has a helper who cheers for the child, and chaos monsters who are glad of a miss.</summary>
    private AudioFeedbackConfig Feedback() => new()
    {
        GenericPositiveFeedbacks = [.. PraiseLines.Move],
        GenericNegativeFeedbacks = [.. RetryLines.Move],
        GenericFeedbacksList =
        [
            new(Helper, FeedbackType.Positive, [Sounds.Cheer]),
            new(Helper, FeedbackType.Negative, [Sounds.Huh]),
            new(ChaosMonster, FeedbackType.Positive, [Sounds.Sigh]),
            new(ChaosMonster, FeedbackType.Negative, [Sounds.Giggle]),
        ],
        MinigameCreatures = [.. Games.Select(game => new MiniGameCreature(game.Config, [Helper]))],
        GenericMinigameCreaturesList =
        [
            .. new[] { ChaosMonster, Helper }.Select(name => new GenericMiniGameCreature(name, [.. Games.Select(game => new MiniGameIndices(game.Config, [0]))])),
        ],
    };
}
