namespace Korvani.Stagecraft.Sound;

/// <summary>Who speaks a <see cref="Line"/>. A character gets its own: <c>Voice.Girl with { Name = "Lilu", Pitch = 85 }</c>.</summary>
/// <param name="Name">Part of the key of a line that <see cref="Line.By"/> hands to this voice.</param>
/// <param name="Variant">A voice variant of the synthesiser (<c>espeak-ng --voices=variant</c>).</param>
/// <param name="Pitch">From 0 to 99.</param>
/// <param name="WordsPerMinute">The pace; small children follow about 145.</param>
public sealed record Voice(string Name, string Variant, int Pitch, int WordsPerMinute = 145)
{
    /// <summary>How the voice shapes its lines beyond pitch and pace, to carry a feeling; none for plain speech.</summary>
    public Prosody? Prosody { get; init; }

    public static readonly Voice Narrator = new(nameof(Narrator), "f3", Pitch: 52);
    public static readonly Voice Woman = new(nameof(Woman), "f2", Pitch: 45);
    public static readonly Voice Man = new(nameof(Man), "m3", Pitch: 45);
    public static readonly Voice Girl = new(nameof(Girl), "f4", Pitch: 78, WordsPerMinute: 150);
    public static readonly Voice Boy = new(nameof(Boy), "m2", Pitch: 92, WordsPerMinute: 150);
    public static readonly Voice Grandma = new(nameof(Grandma), "f1", Pitch: 42, WordsPerMinute: 132);
    public static readonly Voice Grandpa = new(nameof(Grandpa), "m1", Pitch: 38, WordsPerMinute: 130);
    public static readonly Voice Fairy = new(nameof(Fairy), "f5", Pitch: 80);
    public static readonly Voice Tiny = new(nameof(Tiny), "f4", Pitch: 99, WordsPerMinute: 165);
    public static readonly Voice Giant = new(nameof(Giant), "m7", Pitch: 12, WordsPerMinute: 125);
    public static readonly Voice Monster = new(nameof(Monster), "croak", Pitch: 70, WordsPerMinute: 155);
    public static readonly Voice Robot = new(nameof(Robot), "klatt2", Pitch: 55, WordsPerMinute: 138);
}
