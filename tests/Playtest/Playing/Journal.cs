namespace Korvani.Playtest.Playing;

/// <summary>What was heard and done in one run of the app.</summary>
public sealed class Journal
{
    private readonly List<(float At, AudioClip Clip)> _sounds = [];
    private readonly List<(float At, string Text)> _moves = [];

    internal Journal() => AudioSource.AnyStarted.AddListener(clip => _sounds.Add((Time.UnscaledElapsed, clip)));

    /// <summary>Every clip that was started, lines among them.</summary>
    public IReadOnlyList<(float At, AudioClip Clip)> Sounds => _sounds;

    public IEnumerable<Line> Lines => _sounds.Select(sound => sound.Clip).OfType<Line>();

    public IReadOnlyList<(float At, string Text)> Moves => _moves;

    internal static bool IsAnyoneSpeaking => AudioSource.IsAnyPlaying(static clip => clip is Line);

    internal string? WaitingFor { get; set; }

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
