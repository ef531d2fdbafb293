using Korvani.Episodes.E7.BrushingTeeth;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>A spot of dirt on the character, which the sponge scrubs away over time; it fades while scrubbed and
/// vanishes when clean.</summary>
public sealed class Dirt : Behaviour, IBrushableComponent
{
    private float _currentProgressTime;

    public required SpriteRenderer BlendableSprite { get; init; }

    /// <summary>How much of the dirt still shows just before it is clean: it fades to m / (1 + m).</summary>
    public float MinAlphaBeforeBlendOut { get; init; } = 0.7f;

    /// <summary>Seconds of scrubbing that clean the spot.</summary>
    public float MaxProgressTime { get; init; } = 1;

    public bool IsCleaned { get; private set; }

    /// <summary>Whether its part of the body is being washed now: a spot of a later stage that the sponge
    /// brushes past stays dirty.</summary>
    public bool IsInStage { get; set; }

    public float Progress { get; private set; }

    public EngineEvent OnDirtCleaned { get; } = new();

    public void AddBrushingProgress(float deltaTime)
    {
        if (IsCleaned || !IsInStage)
            return;

        _currentProgressTime += deltaTime;
        Progress = MathF.Min(_currentProgressTime / MaxProgressTime, 1);
        UpdateAlpha();
        if (Progress < 1)
            return;

        IsCleaned = true;
        OnDirtCleaned.Invoke();
    }

    /// <summary>Dirty again, as when a fly has landed on it.</summary>
    public void ResetProgress()
    {
        (_currentProgressTime, Progress, IsCleaned) = (0, 0, false);
        UpdateAlpha();
    }

    public void UpdateAlpha()
    {
        var alpha = Progress >= 1 ? 0 : (1 - Progress + MinAlphaBeforeBlendOut) / (MinAlphaBeforeBlendOut + 1);
        BlendableSprite.Color = BlendableSprite.Color with { A = alpha };
        BlendableSprite.Enabled = alpha != 0;
    }
}
