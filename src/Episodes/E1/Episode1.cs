/*
 * Puts the episode together: the id, texts, icon, music and kind of map go to the Episode base,
 * and Areas lists the mini-games area by area, each area with its backdrop and character. Story
 * scenes hang on the games through Before and After, so moving a game moves its story scene along
 * with it.
 */
using Korvani.Common.Gameplay.Words;
using Korvani.Episodes.E1.Anthill;
using Korvani.Episodes.E1.BossFight;
using Korvani.Episodes.E1.BossFight2;
using Korvani.Episodes.E1.BridgeWithWordHoles;
using Korvani.Episodes.E1.BurpingFish;
using Korvani.Episodes.E1.CardMatchingRhymes;
using Korvani.Episodes.E1.GroomingChaos;
using Korvani.Episodes.E1.InTheHeadOfAva;
using Korvani.Episodes.E1.InTheHeadOfBlub;
using Korvani.Episodes.E1.LinearMatching;
using Korvani.Episodes.E1.RhymeWolverine;
using Korvani.Episodes.E1.Story;
using Korvani.Episodes.E1.StylingX;
using Korvani.Episodes.E1.WaterMarch;
using Korvani.Episodes.E1.WheelOfSounds;
using Korvani.Episodes.E1.WordsBetweenTeeth;

namespace Korvani.Episodes.E1;

/// <summary>Ono and the Wild Words: words.</summary>
public sealed class Episode1() : Episode(
    id: "Ep1Lit", Episode1Lines.Title, Episode1Lines.Topic, Episode1Lines.Learnings, Cast.Ono,
    icon: Sprite.Stock("open-book"), Palette.Orange, Stagecraft.Sound.Music.Episode1, MapKind.Older)
{
    /// <summary>
    /// Made once with the episode, as the areas are, so each read gives the same scene object.
    /// </summary>
    public override CutsceneScene Opening { get; } = new WildWordsScene();

    /// <summary>
    /// The first four areas begin with a meeting before their first game and end with a farewell
    /// after their last; the theatre closes with the word party instead. Where a scene class comes
    /// back, a Name or a number tells its games apart, as with the three AnthillScenes. The number
    /// of a GroomingChaosScene also picks its monster, which is the one beaten in the boss fight
    /// just before: bath 4 uses the skin of Duels.Vowels, the duel of BossFight4. A bath and its
    /// fight therefore have to be moved or renumbered together.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Meadow, Cast.Ono,
        [
            new LinearHeadScene(WordMatchingConfig.HeadOfOnoString) { Name = "InTheHeadOfOno", Before = new MeetingScene(Chapter.Ono) },
            new RhymeWolverineScene(),
            new AnthillScene(),
            new LinearBossFightScene(WordMatchingConfig.BossfightRhymes, Duels.Rhymes) { Name = "BossFight1" },
            new GroomingChaosScene(1) { After = new FarewellScene(Chapter.Ono) },
        ]),
        new(Backdrops.Forest, Cast.Ava,
        [
            new InTheHeadOfAvaScene { Before = new MeetingScene(Chapter.Ava) },
            new BridgeWithWordHolesScene(),
            new AnthillScene { Name = "Molehill", Theme = AnthillTheme.Mole },
            new BossFight2Scene(),
            new GroomingChaosScene(2) { After = new FarewellScene(Chapter.Ava) },
        ]),
        new(Backdrops.Beach, Cast.Blub,
        [
            new InTheHeadOfBlubScene { Before = new MeetingScene(Chapter.Blub) },
            new WaterMarchScene(),
            new WordsBetweenTeethScene(),
            new BurpingFishScene(),
            new InTheHeadOfBlubScene { Name = "BossFight3", IsBossFight = true },
            new GroomingChaosScene(3) { After = new FarewellScene(Chapter.Blub) },
        ]),
        new(Backdrops.Cave, Cast.Tino,
        [
            new LinearHeadScene(WordMatchingConfig.HeadOfTinoString) { Name = "InTheHeadOfTino", Before = new MeetingScene(Chapter.Tino) },
            new WheelOfSoundsScene(1),
            new LinearBossFightScene(WordMatchingConfig.BossFight4String, Duels.Vowels) { Name = "BossFight4" },
            new GroomingChaosScene(4),
            new WheelOfSoundsScene(2),
            new LinearBossFightScene(WordMatchingConfig.BossFight5String, Duels.Starts) { Name = "BossFight5" },
            new GroomingChaosScene(5),
            new WheelOfSoundsScene(3),
            new LinearBossFightScene(WordMatchingConfig.BossFight6String, Duels.King) { Name = "BossFight6" },
            new GroomingChaosScene(6) { After = new FarewellScene(Chapter.Tino) },
        ]),
        new(Backdrops.Theatre, Cast.Guardian,
        [
            new CardMatchingRhymesScene(),
            new CardMatchingRhymesScene { Name = "CardMatchingLetters", MatchesLetters = true },
            new AnthillScene { Name = "RhymeRocket", Theme = AnthillTheme.Rocket },
            new StylingScene { After = new WordPartyScene() },
        ]),
    ];
}
