using Korvani.Engine.Input;

namespace Korvani.Playtest.Playing;

/// <summary>
/// Listens after every frame for lines that stop before their end, and for what began as they stopped: the line that cut one off,
/// or nothing, when the game stopped it or the scene changed. A clip left out as the rest of a sentence cut off is cut at 0 s; one
/// asked for on the group of the line that sounds is left out before it begins, as praise over a line is, and is not noted.
/// </summary>
public sealed class LinesCutShort : IDisposable
{
    // A line heard to its end may stop a frame or two before its length has passed on the clock.
    private const float Slack = 0.05f;

    // What a touch sets off may begin in the frame after the one in which the game saw it.
    private const float TouchReach = 0.07f;

    private readonly PlayHost _app;
    private readonly Dictionary<Line, float> _sounding = [];
    private readonly List<Line> _begun = [];
    private readonly List<Cut> _cuts = [];
    private Journal? _journal;
    private int _read;
    private float _touched = float.NegativeInfinity;

    public LinesCutShort(PlayHost app)
    {
        _app = app;
        app.AfterFrame += Listen;
    }

    /// <summary>Each line that stopped before its end, in the order that they stopped.</summary>
    public IReadOnlyList<Cut> Cuts => _cuts;

    public void Dispose() => _app.AfterFrame -= Listen;

    private void Listen()
    {
        // Each start of the app keeps a journal and a clock of its own. What still sounded as the last one ended was stopped by its end,
        // not by the game, and its times are not this clock's.
        if (_app.Journal != _journal)
        {
            (_journal, _read) = (_app.Journal, 0);
            _sounding.Clear();
            _begun.Clear();
        }
        for (; _read < _journal.Sounds.Count; _read++)
        {
            if (_journal.Sounds[_read] is (var at, Line line))
            {
                _sounding[line] = at;
                _begun.Add(line);
            }
        }

        var now = Time.UnscaledElapsed;
        if (TouchInput.Touches.Any(touch => touch.Phase != TouchPhase.Stationary))
            _touched = now;
        foreach (var (line, began) in _sounding.ToList())
        {
            if (AudioSource.IsAnyPlaying(clip => clip == line))
                continue;

            _sounding.Remove(line);
            if (now - began < line.Length - Slack)
                _cuts.Add(new Cut(line, began, now - began, _begun.Where(other => other != line && _sounding.ContainsKey(other)).Distinct()
                    .ToList(), now - _touched <= TouchReach));
        }

        _begun.Clear();
    }

    /// <summary>
    /// A line heard for <paramref name="Heard"/> seconds of its length, and the lines that began in the frame in which it stopped;
    /// <paramref name="AsTheChildTouched"/> when a finger came down, moved or lifted in that frame or the one before.
    /// </summary>
    public sealed record Cut(Line Line, float Began, float Heard, IReadOnlyList<Line> By, bool AsTheChildTouched)
    {
        // Kept as the line stops, so that the cut can still be told in its language once its app has ended.
        private readonly string _text = Line.Text;
        private readonly float _length = Line.Length;

        /// <summary>
        /// Heard in part and stopped by the game itself, with no touch to stop it: a line left out as it was to begin, such as praise over
        /// another line or the rest of a sentence cut off before, is not heard at all.
        /// </summary>
        public bool IsCutByTheGame => !AsTheChildTouched && Heard > 0;

        public override string ToString() =>
            $"{Line.Key} \"{_text}\" at {Began:0.0} s, {Heard:0.0} of {_length:0.0} s, "
            + (By.Count == 0 ? "stopped" : $"by {string.Join(", ", By.Select(other => other.Key))}")
            + (AsTheChildTouched ? ", as the child touched" : "");
    }
}
