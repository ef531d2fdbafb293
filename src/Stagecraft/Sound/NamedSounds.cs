/*
 * Maps each audio name that episode and game configs ask for to a clip from Sounds or Loops. Table
 * pairs a clip with the names that share it, and All flattens those rows once, when the class is
 * first used, into an entry for each name. Building it reads Sounds and Loops, so an exception
 * while either is set up also surfaces here.
 */
using Korvani.Common.Services.Audio;
using static Korvani.Common.Services.Audio.Sfx.Ep2.Minigame;
using static Korvani.Common.Services.Audio.Sfx.Ep3.MiniGame;

namespace Korvani.Stagecraft.Sound;

/// <summary>A sound for every name in <see cref="Sfx"/>, from which the effect configs of episodes and games are filled.</summary>
public static class NamedSounds
{
    /// <summary>
    /// Rounds are counted from 0, so 10 covers rounds 0 to 9; a round numbered 10 would have no
    /// entry in All.
    /// </summary>
    private const int CraneRounds = 10;

    /// <summary>
    /// ToDictionary throws on a repeated key, so a name may stand in one row only; a duplicate
    /// makes the first use of this class fail instead of replacing a sound. The same clip may head
    /// several rows, as NewRound does, because the key is the name given through Renamed.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> All { get; } = Table()
        .SelectMany(row => row.Names.Select(row.Sound.Renamed))
        .ToDictionary(clip => clip.Name);

    /// <summary>
    /// A row gives as many entries as it has names: Whoosh has three, so three names lead to the
    /// same sound.
    /// </summary>
    private static IEnumerable<(AudioClip Sound, string[] Names)> Table() =>
    [
        (Sounds.Button, [Sfx.Generic.Button]),
        (Sounds.Positive, [Sfx.Generic.PositiveEffect, VehicleRace.CorrectLane]),
        (Sounds.Negative, [Sfx.Generic.NegativeEffect, VehicleRace.WrongLane]),
        (Sounds.Whoosh, [Sfx.Generic.Swoosh, NumberSlide.SwitchLane, VehicleRace.ChangeLane]),
        (Sounds.WhooshBack, [Sfx.Generic.SwooshReversed]),
        (Sounds.LongWhoosh, [NumberSlide.SwitchLeftLong, NumberSlide.SwitchRightLong]),
        (Sounds.Appear, [Sfx.Generic.ChaosMonsterEnter, WhackAGame.ChaosMonstersAppear]),
        (Sounds.Disappear, [Sfx.Generic.ChaosMonsterExit, WhackAGame.ChaosMonstersDisappear]),
        (Sounds.Fanfare, [Sfx.Generic.Win]),
        (Sounds.Bounce, [Sfx.Ep1.Bounce]),
        (Sounds.Splash, [Sfx.Ep1.WaterSplash]),
        (Sounds.Poof, [Sfx.Ep2.Poof]),
        (Sounds.Sprinkle, [BakingCake.Berries]),
        (Sounds.Crack, [BakingCake.Egg]),
        (Sounds.PutDown, [BakingCake.GenericIngredient]),
        (Sounds.Clink, [BakingCake.Jar]),
        (Sounds.Pour, [BakingCake.Milk]),
        (Sounds.Hammer, [RebuildTheHouse.Rebuild, BridgeOfNumbers.Repair]),
        (Sounds.Ratchet, [ConstructionScale.CraneResetting, MarketScale.ScaleResetting]),
        (Sounds.Creak, [MarketScale.ScaleMoving]),
        (Sounds.Coin, [MarketScale.CoinInteraction]),
        (Sounds.Crash, [NumberSlide.Crash]),
        (Sounds.Fireworks, [NumberSlide.Fireworks]),
        (Sounds.Sparkle, [NumberSlide.MagicSparkle]),
        (Sounds.Snap, [TransportBuildingMaterial.BlocksConnecting]),
        (Sounds.Snip, [TransportBuildingMaterial.BlocksCutting]),
        (Sounds.Slide, [TransportBuildingMaterial.BlocksSliding]),
        (Sounds.NewRound, [PutInNumbers.NewRound, TreasureMap.NewRound]),
        (Sounds.NewRound, [.. Enumerable.Range(0, CraneRounds).Select(ConstructionScale.GetRoundAudioName)]),
        (Sounds.Pop, [TreasureMap.BuildingsPop]),
        (Sounds.Shuffle, [CaptureCreatures.Shuffle]),
        (Loops.Stream, [Sfx.Generic.Stream]),
        (Loops.Scribble, [Sfx.Generic.Scribble]),
        (Loops.Sizzle, [BakingCake.Heating]),
        (Loops.Stir, [BakingCake.Stirring]),
        (Loops.Motor, [ConstructionScale.CraneMoving]),
        (Loops.Jingle, [NumberSlide.Reindeer]),
        (Loops.Walking, [TransportBuildingMaterial.SiriusWalking, PutInNumbers.LiluWalking, BridgeOfNumbers.HelperWalking]),
        (Loops.Wheel, [WheelOfGame.WheelMoving]),
    ];
}
