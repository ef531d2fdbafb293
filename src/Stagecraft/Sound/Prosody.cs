namespace Korvani.Stagecraft.Sound;

/// <summary>One step of a scale of prosody, from far below a voice's usual to far above it.</summary>
public enum ProsodyLevel
{
    XLow,
    Low,
    Medium,
    High,
    XHigh,
}

/// <summary>
/// How a voice shapes a line to carry a feeling: how high it speaks, how far its pitch rises and falls, how fast and how loud. Glad
/// lines are high, lively and quick, sad ones low, flat and slow, angry ones loud and fast.
/// </summary>
public sealed record Prosody(ProsodyLevel Pitch, ProsodyLevel Range, ProsodyLevel Rate, ProsodyLevel Volume)
{
    /// <summary>How much faster than the voice's usual pace the line is said.</summary>
    public float RateFactor => Rate switch
    {
        ProsodyLevel.XLow => 0.6f,
        ProsodyLevel.Low => 0.8f,
        ProsodyLevel.High => 1.25f,
        ProsodyLevel.XHigh => 1.5f,
        _ => 1,
    };

    /// <summary>The text wrapped in speech markup that says all this; the text itself is escaped, so it can never
    /// be taken for markup.</summary>
    public string Markup(string text) =>
        $"<speak><prosody pitch=\"{Word(Pitch)}\" range=\"{Word(Range)}\" rate=\"{Pace(Rate)}\" volume=\"{Loudness(Volume)}\">"
        + $"{System.Security.SecurityElement.Escape(text)}</prosody></speak>";

    private static string Word(ProsodyLevel level) => level switch
    {
        ProsodyLevel.XLow => "x-low",
        ProsodyLevel.Low => "low",
        ProsodyLevel.High => "high",
        ProsodyLevel.XHigh => "x-high",
        _ => "medium",
    };

    private static string Pace(ProsodyLevel level) => level switch
    {
        ProsodyLevel.XLow => "x-slow",
        ProsodyLevel.Low => "slow",
        ProsodyLevel.High => "fast",
        ProsodyLevel.XHigh => "x-fast",
        _ => "medium",
    };

    private static string Loudness(ProsodyLevel level) => level switch
    {
        ProsodyLevel.XLow => "x-soft",
        ProsodyLevel.Low => "soft",
        ProsodyLevel.High => "loud",
        ProsodyLevel.XHigh => "x-loud",
        _ => "medium",
    };
}
