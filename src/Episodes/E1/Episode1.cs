using Korvani.Episodes.E1.CardMatchingRhymes;
using Korvani.Episodes.E1.GroomingChaos;
using Korvani.Episodes.E1.StylingX;
using Korvani.Episodes.E1.WheelOfSounds;
using Korvani.Common.Gameplay.Words;
using Korvani.Episodes.E1.BossFight;
using Korvani.Episodes.E1.BossFight2;
using Korvani.Episodes.E1.InTheHeadOfAva;
using Korvani.Episodes.E1.InTheHeadOfBlub;
using Korvani.Episodes.E1.LinearMatching;
using Korvani.Episodes.E1.RhymeWolverine;
using Korvani.Episodes.E1.Story;

namespace Korvani.Episodes.E1;

/// <summary>Ono and the Wild Words: words.</summary>
public sealed class Episode1 : Episode
{
    public override string Id => "Ep1Lit";

    public override Line Title => Episode1Lines.Title;

    public override Line Topic => Episode1Lines.Topic;

    public override Line Learnings => Episode1Lines.Learnings;

    public override Character Host => Cast.Ono;

    public override Sprite Icon => Sprite.Stock("open-book");

    public override Color Color => Palette.Orange;

    public override AudioClip Music => Stagecraft.Sound.Music.Episode1;

    public override MapKind MapKind => MapKind.Older;

    public override CutsceneScene Opening { get; } = new WildWordsScene();

    public override IReadOnlyList<Area> Areas { get; } =
    [
        new(Backdrops.Meadow, Cast.Ono,
        [
            new GroomingChaosScene(1),
        ]),
        new(Backdrops.Forest, Cast.Ava,
        [
            new GroomingChaosScene(2),
        ]),
        new(Backdrops.Beach, Cast.Blub,
        [
            new GroomingChaosScene(3),
        ]),
        new(Backdrops.Cave, Cast.Tino,
        [
            new WheelOfSoundsScene(1),
            new GroomingChaosScene(4),
            new WheelOfSoundsScene(2),
            new GroomingChaosScene(5),
            new WheelOfSoundsScene(3),
            new GroomingChaosScene(6),
            new LinearHeadScene(WordMatchingConfig.HeadOfOnoString) { Name = "InTheHeadOfOno", Before = new MeetingScene(Chapter.Ono) },
            new RhymeWolverineScene(),
            new LinearBossFightScene(WordMatchingConfig.BossfightRhymes, Duels.Rhymes) { Name = "BossFight1" },
        ]),
        new(Backdrops.Forest, Cast.Ava,
        [
            new InTheHeadOfAvaScene { Before = new MeetingScene(Chapter.Ava) },
            new BossFight2Scene(),
        ]),
        new(Backdrops.Beach, Cast.Blub,
        [
            new InTheHeadOfBlubScene { Before = new MeetingScene(Chapter.Blub) },
            new InTheHeadOfBlubScene { Name = "BossFight3", IsBossFight = true },
        ]),
        new(Backdrops.Cave, Cast.Tino,
        [
            new LinearHeadScene(WordMatchingConfig.HeadOfTinoString) { Name = "InTheHeadOfTino", Before = new MeetingScene(Chapter.Tino) },
            new LinearBossFightScene(WordMatchingConfig.BossFight4String, Duels.Vowels) { Name = "BossFight4" },
            new LinearBossFightScene(WordMatchingConfig.BossFight5String, Duels.Starts) { Name = "BossFight5" },
            new LinearBossFightScene(WordMatchingConfig.BossFight6String, Duels.King) { Name = "BossFight6" },
        ]),
        new(Backdrops.Theatre, Cast.Guardian,
        [
            new CardMatchingRhymesScene(),
            new CardMatchingRhymesScene { Name = "CardMatchingLetters", MatchesLetters = true },
            new StylingScene(),
        ]),
    ];
}
