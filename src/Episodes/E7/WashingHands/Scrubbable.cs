using Korvani.Episodes.E7.BrushingTeeth;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>
/// Something on the hands that a tool cleans over time: the dirt at a nail, or the wet on the hands. What shows it fades as the time adds
/// up, over as many short strokes as it takes. It counts only while its collider is on, which its step switches.
/// </summary>
public sealed class Scrubbable : Behaviour, IBrushableComponent
{
    private float _seconds;

    public required Collider Area { get; init; }

    /// <summary>What fades away as the thing is cleaned.</summary>
    public SpriteRenderer[] Shows { get; init; } = [];

    public float RequiredSeconds { get; set; } = 1;

    public bool IsClean { get; private set; }

    public float Progress => Math.Clamp(_seconds / RequiredSeconds, 0, 1);

    public EngineEvent OnCleaned { get; } = new();

    /// <summary>Shows it again and lets it be cleaned, in so many seconds.</summary>
    public void Begin(float seconds)
    {
        (RequiredSeconds, _seconds, IsClean) = (seconds, 0, false);
        Area.Enabled = true;
        Fade(1);
    }

    /// <summary>Shows it, and lets it be cleaned only once it begins.</summary>
    public void Show()
    {
        IsClean = false;
        Fade(1);
    }

    /// <summary>Neither shows nor counts.</summary>
    public void Clear()
    {
        (IsClean, Area.Enabled) = (true, false);
        Fade(0);
    }

    public void AddBrushingProgress(float deltaTime)
    {
        if (IsClean || !Area.Enabled)
            return;

        _seconds += deltaTime;
        Fade(1 - Progress);
        if (Progress < 1)
            return;

        IsClean = true;
        Area.Enabled = false;
        OnCleaned.Invoke();
    }

    private void Fade(float alpha)
    {
        foreach (var sprite in Shows)
        {
            sprite.Color = sprite.Color with { A = alpha };
            sprite.Enabled = alpha > 0;
        }
    }
}
