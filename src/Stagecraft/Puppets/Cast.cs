/*
 * Ties each character's name to a skin and a voice, and builds lines already set to that voice.
 * The static properties are filled once, when the class is initialised, either through Of, which
 * tunes a preset voice, or straight from the record's constructor. Named looks a property up by
 * reflection with its exact, case-sensitive name, so "Ono" finds a character and "ono" gives null.
 * As nameof supplies the stored name, renaming a property also changes the name that lookups and
 * tuned voices use.
 */
using System.Reflection;

namespace Korvani.Stagecraft.Puppets;

/// <summary>Someone with a look and a voice.</summary>
public sealed record Character(string Name, Skin Skin, Voice Voice)
{
    /// <summary>A line in this character's voice.</summary>
    public Line Says(string de, string en) => new(de, en, Voice);
}

/// <summary>The characters of the stories. The guardian is the narrator: a line that names no voice is hers.</summary>
public static class Cast
{
    /// <summary>
    /// Takes Voice.Narrator as it is, since Of would rename it: LipSync compares voices, and the
    /// guardian's mouth moves for narrator lines only while the two are equal.
    /// </summary>
    public static Character Guardian { get; } = new(nameof(Guardian), Skins.Guardian, Voice.Narrator);

    /// <summary>
    /// The pitch replaces the preset's own and sets apart characters that share one: Ono, Leo and
    /// Zodi build on Voice.Boy at 70, 84 and 95.
    /// </summary>
    public static Character Ono { get; } = Of(nameof(Ono), Skins.Ono, Voice.Boy, pitch: 70);

    public static Character Ava { get; } = Of(nameof(Ava), Skins.Ava, Voice.Girl, pitch: 82);

    public static Character Blub { get; } = Of(nameof(Blub), Skins.Blub, Voice.Tiny, pitch: 92);

    public static Character Tino { get; } = Of(nameof(Tino), Skins.Tino, Voice.Man, pitch: 72);

    public static Character Dovu { get; } = Of(nameof(Dovu), Skins.Dovu, Voice.Fairy, pitch: 70);

    public static Character Zodi { get; } = Of(nameof(Zodi), Skins.Zodi, Voice.Boy, pitch: 95);

    public static Character Vorivo { get; } = Of(nameof(Vorivo), Skins.Vorivo, Voice.Robot, pitch: 68);

    public static Character Zuri { get; } = Of(nameof(Zuri), Skins.Zuri, Voice.Fairy, pitch: 55);

    public static Character Gargoyle { get; } = Of(nameof(Gargoyle), Skins.Gargoyle, Voice.Giant, pitch: 18);

    public static Character Wolverine { get; } = Of(nameof(Wolverine), Skins.Wolverine, Voice.Grandpa, pitch: 55);

    /// <summary>
    /// Brings a whole voice of its own, because Of changes just the name and the pitch, while this
    /// one also sets its speed, 158 words per minute.
    /// </summary>
    public static Character WolverineCub { get; } = new(nameof(WolverineCub), Skins.WolverineCub,
        new Voice(nameof(WolverineCub), "m5", Pitch: 88, WordsPerMinute: 158));

    public static Character Baker { get; } = Of(nameof(Baker), Skins.Baker, Voice.Man, pitch: 38);

    public static Character Builder { get; } = Of(nameof(Builder), Skins.Builder, Voice.Woman, pitch: 48);

    public static Character Captain { get; } = Of(nameof(Captain), Skins.Captain, Voice.Grandpa, pitch: 28);

    public static Character Merchant { get; } = Of(nameof(Merchant), Skins.Merchant, Voice.Grandma, pitch: 46);

    public static Character Explorer { get; } = Of(nameof(Explorer), Skins.Explorer, Voice.Girl, pitch: 62);

    public static Character Asa { get; } = Of(nameof(Asa), Skins.Asa, Voice.Woman, pitch: 58);

    public static Character Vita { get; } = Of(nameof(Vita), Skins.Vita, Voice.Woman, pitch: 68);

    public static Character Puffy { get; } = Of(nameof(Puffy), Skins.Puffy, Voice.Tiny, pitch: 74);

    public static Character Frieda { get; } = new(nameof(Frieda), Skins.Frieda,
        new Voice(nameof(Frieda), "aunty", Pitch: 62, WordsPerMinute: 140));

    public static Character Tinky { get; } = new(nameof(Tinky), Skins.Tinky,
        new Voice(nameof(Tinky), "m4", Pitch: 88, WordsPerMinute: 160));

    public static Character Kosmo { get; } = new(nameof(Kosmo), Skins.Kosmo,
        new Voice(nameof(Kosmo), "m6", Pitch: 40, WordsPerMinute: 132));

    public static Character Leo { get; } = Of(nameof(Leo), Skins.Leo, Voice.Boy, pitch: 84);

    public static Character Zade { get; } = Of(nameof(Zade), Skins.Zade, Voice.Grandpa, pitch: 50);

    public static Character Rerev { get; } = Of(nameof(Rerev), Skins.Rerev, Voice.Woman, pitch: 52);

    public static Character Vezor { get; } = Of(nameof(Vezor), Skins.Vezor, Voice.Man, pitch: 60);

    public static Character Ziziv { get; } = Of(nameof(Ziziv), Skins.Ziziv, Voice.Girl, pitch: 90);

    public static Character Rara { get; } = Of(nameof(Rara), Skins.Rara, Voice.Tiny, pitch: 80);

    public static Character Vuvu { get; } = Of(nameof(Vuvu), Skins.Vuvu, Voice.Tiny, pitch: 96);

    public static Character Bolu { get; } = Of(nameof(Bolu), Skins.Bolu, Voice.Robot, pitch: 84);

    public static Character Flexi { get; } = Of(nameof(Flexi), Skins.Flexi, Voice.Tiny, pitch: 86);

    /// <summary>
    /// The skin comes from a method call, but the initialiser runs it once, so each read of the
    /// property gives the same character.
    /// </summary>
    public static Character ChaosMonster { get; } = new(nameof(ChaosMonster), Skins.ChaosMonster(), Voice.Monster);

    /// <summary>
    /// Keeps the name and pitch of Voice.Tiny, where Blub, Puffy, Rara, Vuvu and Flexi get renamed
    /// copies of it.
    /// </summary>
    public static Character Thinker { get; } = new(nameof(Thinker), Skins.Thinker(), Voice.Tiny);

    /// <summary>The one of the cast with that name, if any.</summary>
    public static Character? Named(string name) =>
        typeof(Cast).GetProperty(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is Character found && found.Name == name
            ? found
            : null;

    /// <summary>
    /// The with expression copies the preset and leaves it unchanged, so its speed carries over.
    /// The character's name in the copy keeps two voices different even at the same preset and
    /// pitch, which LipSync needs to tell speakers apart.
    /// </summary>
    private static Character Of(string name, Skin skin, Voice voice, int pitch) =>
        new(name, skin, voice with { Name = name, Pitch = pitch });
}
