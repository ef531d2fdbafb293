/*
 * Builds the configs that an episode gets without declaring them: win screen, tutorial, sounds,
 * feedback and, on a component map, rewards and collectables. Fill hangs them on the episode's
 * config as a lazy list, so nothing here runs until that list is first read. ExtraConfigs then
 * puts the episode's own Configs() ahead of StandardConfigs() and keeps the first of each type.
 * Per-game entries come from AllGames, so a game added to an area is covered without a change
 * here.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Collectables;
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.Win;
using Korvani.Stagecraft.Avatars;
using Korvani.Stagecraft.Crystals;
using Korvani.Stagecraft.Rooms;

namespace Korvani.Stagecraft.Content;

public abstract partial class Episode
{
    /// <summary>
    /// Feedback uses it both for the monster's sounds and for its creature entry, so the two are
    /// spelled alike; renaming the constant changes the string too.
    /// </summary>
    private const string ChaosMonster = nameof(ChaosMonster);
    /// <summary>
    /// Unlike the monster, it is also listed by name for each game in MinigameCreatures.
    /// </summary>
    private const string Helper = nameof(Helper);

    /// <summary>
    /// Two entries of one type cannot both survive, as the later is dropped. Win lines go round by
    /// index: with 3 lines, the fourth game gets the first again.
    /// </summary>
    private IEnumerable<DataAsset> StandardConfigs() =>
    [
        new WinConfig { DelayToShowWinScreen = 1.2f, DelayToPlayWinAudio = 1 },
        new TutorialConfig { IsSkippable = true },
        Wardrobe.Current.RewardsOf(Config),
        new MiniGamesActionConfig { MiniGames = [.. AllGames.Select(game => game.Pacing)] },
        new AudioEffectsConfig
        {
            EffectAudios = [.. NamedSounds.All.Select(sound => new AudioEffectsConfig.EffectAudioData(sound.Key, sound.Value))],
            WinGameAudios =
            [
                .. AllGames.Select((game, index) =>
                    new AudioEffectsConfig.WinGameAudioData(game.Config, PraiseLines.Win[index % PraiseLines.Win.Count])),
            ],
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
        .. MapKind == MapKind.Component ? Treasures() : [],
    ];

    /// <summary>
    /// Spreads the collectables by whole-number division: 7 games and 5 things give games 0, 1, 2,
    /// 4 and 5. With no more things than games, no game gets two.
    /// </summary>
    private DataAsset[] Treasures()
    {
        var games = Config.GetMiniGamesInOrderOnMap().ToList();
        var collectables = CollectablesOnMap;
        return
        [
            new CrystalRewardCollection
            {
                // Takes the whole list, however few games there are, unlike the collectables.
                CrystalRewards = [.. CrystalRewards.Select(thing => Furniture.Current.Toy(KeyOf(thing), thing.Picture))],
            },
            new CollectableCollection
            {
                CollectableConfigs =
                [
                    .. collectables.Select((thing, index) => new CollectableConfig
                    {
                        Id = KeyOf(thing),
                        Name = thing.Singular.En,
                        Sprite = thing.Picture,
                        SpriteWithOutLine = Rims.Around(thing.Picture.WithHeight(2)),
                        CollectableFactsVo = [CrystalLines.Finding(thing)],
                        LockedSprite = PropArt.Silhouette(thing.Picture, Palette.Stone),
                        CollectableNameVo = CrystalLines.Finding(thing),
                        SpawnAfterMiniGame = games[index * games.Count / collectables.Count],
                    }),
                ],
            },
        ];

        // Uses the English word, so the key stays the same in any language, but changes if that
        // word is edited.
        string KeyOf(Noun thing) => $"{Id}_{thing.Singular.En}";
    }

    /// <summary>
    /// Every game has a helper who cheers for the child, and chaos monsters. A monster's feedback is its own mood: positive when a move
    /// went its way, which is only a wondering "hm?", since no one laughs at a child's miss; negative, a sigh, when the child beats it.
    /// </summary>
    private AudioFeedbackConfig Feedback() => new()
    {
        GenericPositiveFeedbacks = [.. PraiseLines.Move],
        GenericNegativeFeedbacks = [.. RetryLines.Move],
        GenericFeedbacksList =
        [
            new(Helper, FeedbackType.Positive, [Sounds.Cheer]),
            new(Helper, FeedbackType.Negative, [Sounds.Huh]),
            new(ChaosMonster, FeedbackType.Positive, [Sounds.Huh]),
            new(ChaosMonster, FeedbackType.Negative, [Sounds.Sigh]),
        ],
        MinigameCreatures = [.. AllGames.Select(game => new MiniGameCreature(game.Config, [Helper]))],
        GenericMinigameCreaturesList =
        [
            .. new[] { ChaosMonster, Helper }.Select(
                name => new GenericMiniGameCreature(name, [.. AllGames.Select(game => new MiniGameIndices(game.Config, [0]))])),
        ],
    };
}
