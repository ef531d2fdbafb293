namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>Something that a simple brush cleans: it fades as it is brushed, down to a last trace, and is gone once it is clean.</summary>
public sealed class SimpleBrushableComponent : Behaviour, IBrushableComponent
{
    private float _currentProgressTime;

    /// <summary>The brushing time that cleans it, in seconds.</summary>
    public float MaxProgressTime { get; set; } = 1;

    /// <summary>The faintest it gets before it is clean.</summary>
    public float MinBlendAlpha { get; set; }

    /// <summary>Left empty, every renderer of the object and its children, shown or not.</summary>
    public List<SpriteRenderer> BlendableSprites { get; set; } = [];

    /// <summary>The animator parameter that the progress is reported under.</summary>
    public string AnimatorParameter { get; set; } = "";

    /// <summary>Told the parameter and the progress, from 0 to 1, or from 1 to 0 when reversed.</summary>
    public EngineEvent<string, float> AnimatorEvent { get; } = new();

    public bool IsAnimationStopped { get; set; }

    public bool IsAnimationReversed { get; set; }

    public bool IsCleaned { get; private set; }

    public EngineEvent OnBrushableCleaned { get; } = new();

    public void AddBrushingProgress(float deltaTime)
    {
        if (IsCleaned)
            return;

        _currentProgressTime += deltaTime;
        if (_currentProgressTime >= MaxProgressTime)
        {
            SetSpritesAlpha(0);
            IsCleaned = true;
            OnBrushableCleaned.Invoke();
            return;
        }

        var progress = _currentProgressTime / MaxProgressTime;
        if (!IsAnimationStopped)
            SetAnimatorProgress(IsAnimationReversed ? 1 - progress : progress);
        SetSpritesAlpha(MathF.Max(1 - progress, MinBlendAlpha));
    }

    public void ResetProgress()
    {
        SetSpritesAlpha(1);
        _currentProgressTime = 0;
        IsCleaned = false;
    }

    public void SetSpritesAlpha(float alpha)
    {
        foreach (var sprite in BlendableSprites)
            sprite.Color = sprite.Color with { A = alpha };
    }

    public void SetAnimatorProgress(float value) => AnimatorEvent.Invoke(AnimatorParameter, value);

    protected override void OnValidate()
    {
        if (BlendableSprites.Count == 0)
            BlendableSprites = GetAllInChildren<SpriteRenderer>(includeInactive: true);
    }
}
