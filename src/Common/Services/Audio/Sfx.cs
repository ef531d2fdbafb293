/*
 * Holds the keys by which sound effects are looked up, nested by episode and mini-game, with a few
 * methods that work out a key from game data. MiniGameSfxConfig compares names exactly, including
 * case, so a value changed here must be changed in the config data too. The constant's own name
 * plays no part in the lookup. Constants are copied into the code that uses them, so other
 * assemblies must be rebuilt after a change.
 */
namespace Korvani.Common.Services.Audio;

/// <summary>The names by which games ask for their sound effects.</summary>
public static class Sfx
{
    /// <summary>
    /// These values carry no episode prefix, so any game's config can define its own clip under
    /// them.
    /// </summary>
    public static class Generic
    {
        public const string Button = "Button";
        public const string PositiveEffect = "PositiveEffect";
        public const string NegativeEffect = "NegativeEffect";
        public const string Swoosh = "Swoosh";
        public const string SwooshReversed = "SwooshReversed";
        public const string Stream = "Stream";
        public const string Scribble = "Scribble";
        public const string ChaosMonsterEnter = "ChaosMonsterEnter";
        public const string ChaosMonsterExit = "ChaosMonsterExit";
        public const string Win = "Win";
    }

    public static class Ep1
    {
        /// <summary>
        /// Values here begin with "EP1_", while those of the next episode begin with "E2_", so a
        /// prefix cannot be derived from the class name.
        /// </summary>
        public const string Bounce = "EP1_Bounce";
        public const string WaterSplash = "EP1_WaterSplash";
    }

    public static class Ep2
    {
        public const string Poof = "E2_Poof";

        public static class Minigame
        {
            public static class BakingCake
            {
                /// <summary>
                /// Only a prefix, not a key in itself; GetClipName appends an ingredient to it.
                /// </summary>
                public const string BaseString = "E2_bakingCake_foley_";
                public const string Berries = "E2_bakingCake_foley_berries";
                public const string Egg = "E2_bakingCake_foley_egg";
                public const string GenericIngredient = "E2_bakingCake_foley_genericIngredient";
                public const string Heating = "E2_bakingCake_foley_heating";
                public const string Jar = "E2_bakingCake_foley_jar";
                public const string Milk = "E2_bakingCake_foley_milk";
                /// <summary>
                /// The value has a single r, unlike the constant, and the config's entry must be
                /// spelled like the value.
                /// </summary>
                public const string Stirring = "E2_bakingCake_foley_stiring";

                /// <summary>
                /// The trigger is lowercased first, so "Ei" and "ei" both give Egg, and a new case
                /// must be written in lower case to be reached. Several triggers can share one
                /// sound. An unlisted trigger is appended in lower case, so "Sugar" gives
                /// "E2_bakingCake_foley_sugar"; whether such a clip exists shows only at the
                /// lookup.
                /// </summary>
                public static string GetClipName(string triggerName) => triggerName.ToLowerInvariant() switch
                {
                    "kakaobohne" or "packung mehl" or "walnuss" or "block butter" => GenericIngredient,
                    "stirring" => Stirring,
                    "ei" => Egg,
                    "glas honig" or "glas marmelade" => Jar,
                    "baking" => Heating,
                    "tüte milch" => Milk,
                    "fruits" => Berries,
                    var other => BaseString + other,
                };
            }

            public static class RebuildTheHouse
            {
                public const string Rebuild = "E2_rebuildTheHouse_foley_rebuild";
            }

            public static class ConstructionScale
            {
                /// <summary>
                /// Needs a round number after it, which GetRoundAudioName adds.
                /// </summary>
                public const string RoundBase = "E2_constructionScale_foley_round";
                public const string CraneMoving = "E2_constructionScale_foley_craneMoving";
                public const string CraneResetting = "E2_constructionScale_foley_craneResetting";

                /// <summary>
                /// Scores count from 0 and clips from 1, so a score of 0 gives
                /// "E2_constructionScale_foley_round1". There is no upper limit, so the config
                /// needs a clip for every round that can be reached.
                /// </summary>
                public static string GetRoundAudioName(int currentScore) => RoundBase + (currentScore + 1);
            }

            public static class MarketScale
            {
                public const string ScaleMoving = "E2_marketScale_foley_scaleMoving";
                public const string ScaleResetting = "E2_marketScale_foley_scaleResetting";
                public const string CoinInteraction = "KV_general_uifx_coinInteraction";
            }

            public static class NumberSlide
            {
                /// <summary>
                /// The lane and crash keys are bare words, while the three rewards below have full
                /// file-like names; both kinds are plain keys to the lookup.
                /// </summary>
                public const string SwitchLane = "SwitchLane";
                public const string SwitchLeftLong = "SwitchLeftLong";
                public const string SwitchRightLong = "SwitchRightLong";
                public const string Crash = "Crash";
                public const string Fireworks = "KV_general_foley_fireworks";
                public const string Reindeer = "E2_general_foley_reindeerFlying";
                public const string MagicSparkle = "KV_general_foley_magicSparkle";

                /// <summary>
                /// Looks for a word anywhere in the object's name, ignoring case, so
                /// "Blue_firework_2" gives Fireworks. Fireworks are tested first and win if both
                /// words occur. Any other name, even an empty one, gives MagicSparkle, so a renamed
                /// object changes its sound without an error.
                /// </summary>
                public static string GetPositiveSfx(string positiveObjectName)
                {
                    if (positiveObjectName.Contains("Firework", StringComparison.InvariantCultureIgnoreCase))
                        return Fireworks;
                    return positiveObjectName.Contains("Reindeer", StringComparison.InvariantCultureIgnoreCase) ? Reindeer : MagicSparkle;
                }
            }

            public static class TransportBuildingMaterial
            {
                public const string BlocksConnecting = "KV_general_uifx_blocksConnecting";
                public const string BlocksCutting = "KV_general_uifx_blocksCutting";
                public const string BlocksSliding = "KV_general_uifx_blocksSliding";
                public const string SiriusWalking = "E2_transportBuildingMaterial1_foley_helperSirius_walking";
            }

            public static class PutInNumbers
            {
                public const string LiluWalking = "E2_putInNumbers_foley_helperLilu1_walking";
                /// <summary>
                /// TreasureMap has a NewRound of its own with another value, so the enclosing class
                /// decides which sound is meant.
                /// </summary>
                public const string NewRound = "E2_putInNumbers_foley_newRound";
            }

            public static class WheelOfGame
            {
                public const string WheelMoving = "E2_general_foley_wheelMovingWoodLoop";
            }

            public static class BridgeOfNumbers
            {
                public const string HelperWalking = "HelperWalking";
                public const string Repair = "E2_bridgeOfNumbers_foley_repair";
            }

            public static class TreasureMap
            {
                public const string NewRound = "E2_treasureMap_foley_newRound";
                public const string BuildingsPop = "BuildingsPop";
            }

            public static class CaptureCreatures
            {
                public const string Shuffle = "E2_captureCreatures_foley_shuffle";
            }

            public static class WhackAGame
            {
                public const string ChaosMonstersAppear = "ChaosMonstersAppear";
                public const string ChaosMonstersDisappear = "ChaosMonstersDisappear";
            }
        }
    }

    /// <summary>
    /// The inner class is spelled MiniGame here and Minigame in Ep2, and C# tells the two apart.
    /// </summary>
    public static class Ep3
    {
        public static class MiniGame
        {
            public static class VehicleRace
            {
                /// <summary>
                /// Without an episode or game in the value, these keys rely on the active game's
                /// config to give the right clip.
                /// </summary>
                public const string CorrectLane = "CorrectLane";
                public const string WrongLane = "WrongLane";
                public const string ChangeLane = "ChangeLane";
            }
        }
    }
}
