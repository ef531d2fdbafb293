namespace Korvani.Playtest.Playing;

/// <summary>
/// Listens after every frame for two lines heard at once. A sentence spoken clip by clip may sound two of its clips together for a frame
/// or two, where one hands over to the next; lines that sound together for longer than that are two voices at once.
/// </summary>
public sealed class LinesAtOnce : IDisposable
{
    /// <summary>The longest that two clips of one sentence sound together as one hands over to the next.</summary>
    public const float Seam = 0.1f;

    private readonly PlayHost _app;
    private readonly Dictionary<(string, string), float> _togetherSince = [];
    private readonly HashSet<(string, string)> _noted = [];
    private readonly List<string> _heard = [];
    private readonly List<string> _sounding = [];

    public LinesAtOnce(PlayHost app)
    {
        _app = app;
        app.AfterFrame += Listen;
    }

    /// <summary>Each pair of lines heard at once, as first heard: "E5.Lines.TapToJump + E5.Lines.JumpForThings at 12.3 s".</summary>
    public IReadOnlyList<string> Heard => _heard;

    public void Dispose() => _app.AfterFrame -= Listen;

    private void Listen()
    {
        _sounding.Clear();
        AudioSource.IsAnyPlaying(clip =>
        {
            if (clip is Line line && !_sounding.Contains(line.Key))
                _sounding.Add(line.Key);
            return false;
        });

        var now = Time.UnscaledElapsed;
        var pairs = _sounding.SelectMany((first, i) => _sounding.Skip(i + 1), Ordered).ToHashSet();
        foreach (var gone in _togetherSince.Keys.Where(pair => !pairs.Contains(pair)).ToList())
            _togetherSince.Remove(gone);

        foreach (var pair in pairs)
        {
            var since = _togetherSince.TryAdd(pair, now) ? now : _togetherSince[pair];
            if (now - since > Seam && _noted.Add(pair))
                _heard.Add($"{pair.Item1} + {pair.Item2} at {since:0.0} s");
        }
    }

    private static (string, string) Ordered(string first, string second) =>
        string.CompareOrdinal(first, second) < 0 ? (first, second) : (second, first);
}
