using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Korvani.Playtest.Playing;

/// <summary>What was heard and done in one run of the app.</summary>
public sealed partial class Journal
{
    private readonly List<(float At, AudioClip Clip)> _sounds = [];
    private readonly List<(float At, string Text)> _moves = [];
    private readonly SortedSet<string> _smallTouches = new(StringComparer.Ordinal);
    private readonly bool _countsHelpLines;
    private int _helpLineCount;

    /// <param name="countsHelpLines">
    /// Whether the lines that the help starts are told apart, which takes the stack of every line that is started: most plays never ask.
    /// </param>
    internal Journal(bool countsHelpLines)
    {
        _countsHelpLines = countsHelpLines;
        AudioSource.AnyStarted.AddListener(clip =>
        {
            _sounds.Add((Time.UnscaledElapsed, clip));
            if (_countsHelpLines && clip is Line && IsStartedByHelp(new StackTrace()))
                _helpLineCount++;
        });
    }

    /// <summary>Every clip that was started, lines among them.</summary>
    public IReadOnlyList<(float At, AudioClip Clip)> Sounds => _sounds;

    public IEnumerable<Line> Lines => _sounds.Select(sound => sound.Clip).OfType<Line>();

    public IReadOnlyList<(float At, string Text)> Moves => _moves;

    /// <summary>
    /// The things that the child tapped, held, dragged or rubbed, and the targets it aimed at with what it dragged, while they were smaller
    /// on the screen than the smallest touch, and how large they were.
    /// </summary>
    public IReadOnlyCollection<string> SmallTouches => _smallTouches;

    /// <summary>
    /// How many of the lines were said by the game's help or tutorial, as a help request or an idle timer asks them; only in an app that
    /// <see cref="PlayHost.CountsHelpLines"/>.
    /// </summary>
    public int HelpLineCount => _countsHelpLines
        ? _helpLineCount
        : throw new InvalidOperationException("The help's lines are counted only in an app made to count them (PlayHost.CountsHelpLines).");

    internal static bool IsAnyoneSpeaking => AudioSource.IsAnyPlaying(static clip => clip is Line);

    internal string? WaitingFor { get; set; }

    /// <summary>
    /// Whether the help, a game's own method of help or hints, or an idle timer is on the stack of the call that starts a sound: the
    /// help system's classes, the tutorial's step that a help request repeats, and whatever they call, up to its first wait.
    /// </summary>
    private static bool IsStartedByHelp(StackTrace stack) => stack.GetFrames().Any(frame =>
        frame.GetMethod() is { DeclaringType: { } type } method
        && type.Namespace?.StartsWith("Korvani.Playtest", StringComparison.Ordinal) == false
        && HelpfulName().IsMatch($"{type.FullName}.{method.Name}"));

    [GeneratedRegex("Help(?!er)|Hint|Inactivity|Idle")]
    private static partial Regex HelpfulName();

    internal void NoteSmallTouch(string thing) => _smallTouches.Add(thing);

    internal void NoteMove(string move, Vector2 screenPoint)
    {
        var world = Camera.Main?.ScreenToPlanePoint(screenPoint).XY() ?? default;
        var under = PhysicsQuery.AtPoint(world).Select(collider => collider.Name).Take(3).ToList();
        if (UiEvents.HitAt(screenPoint) is { } ui)
            under.Insert(0, $"UI {ui.GetInParent<Control>()?.Name ?? ui.Name}");

        var landing = under.Count == 0 ? "nothing" : string.Join(", ", under);
        _moves.Add((Time.UnscaledElapsed, $"{move}; lands at ({world.X:0.#}, {world.Y:0.#}) on {landing}"));
    }
}
