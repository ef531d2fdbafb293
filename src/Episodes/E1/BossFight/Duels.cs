/*
 * Pairs each friend and backdrop with a monster number from 0 to 5. Duel derives the monster's
 * looks and the thumbnail's name from that number, so two duels must not share one.
 */
namespace Korvani.Episodes.E1.BossFight;

/// <summary>The episode's six boss fights, in their order.</summary>
public static class Duels
{
    public static readonly Duel Rhymes = new(Cast.Ono, Backdrops.Meadow with { Seed = 7, Light = Light.Evening, IsBare = true },
        Monster: 0);
    public static readonly Duel Lengths = new(Cast.Ava, Backdrops.Forest with { Seed = 5, Light = Light.Evening, IsBare = true },
        Monster: 1);
    public static readonly Duel Syllables = new(Cast.Blub, Backdrops.Beach with { Seed = 3, Light = Light.Evening, IsBare = true },
        Monster: 2);
    /// <summary>
    /// Number 3 is odd and divisible by three, which Duel turns into the pear build with round
    /// eyes.
    /// </summary>
    public static readonly Duel Vowels = new(Cast.Tino, Backdrops.Cave with { Seed = 2 }, Monster: 3);
    public static readonly Duel Starts = new(Cast.Tino, Backdrops.Snow with { IsBare = true }, Monster: 4);
    public static readonly Duel King = new(Cast.Tino, Backdrops.Temple with { Accent = Palette.Purple, Light = Light.Evening }, Monster: 5);
}
