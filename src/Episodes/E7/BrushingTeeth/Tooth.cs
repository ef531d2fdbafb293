using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>
/// A tooth that brushing cleans: its dirt fades as the brushing time grows, to a last trace, and is gone once the tooth is clean. Easy
/// draws it with one set of pictures, Medium and Pro with another.
/// </summary>
public sealed class Tooth : Behaviour, IBrushableComponent
{
    private SpriteRenderer[] _currentBlendableSprites = [];
    private float _currentProgressTime;
    private float _progress;

    /// <summary>How much of the dirt still shows just before the tooth is clean: it fades to m / (1 + m).</summary>
    public float MinAlphaBeforeBlendOut { get; set; } = 0.4f;

    public SpriteRenderer[] CleanSpritesEasy { get; set; } = [];

    public SpriteRenderer[] CleanSpritesMediumHard { get; set; } = [];

    public SpriteRenderer[] BlendableSpritesEasy { get; set; } = [];

    public SpriteRenderer[] BlendableSpritesMediumHard { get; set; } = [];

    /// <summary>The brushing time that cleans the tooth, in seconds.</summary>
    public float MaxProgressTime { get; set; } = 5;

    public bool IsCleaned { get; private set; }

    public float Progress => _progress;

    public DifficultyLevel CurrentDifficulty { get; private set; }

    public EngineEvent OnToothCleaned { get; } = new();

    public EngineEvent OnToothCleanProgressChanged { get; } = new();

    public void AddBrushingProgress(float deltaTime)
    {
        if (IsCleaned)
            return;

        _currentProgressTime += deltaTime;
        _progress = MathF.Min(_currentProgressTime / MaxProgressTime, 1);
        if (_progress >= 1)
        {
            IsCleaned = true;
            OnToothCleaned.Invoke();
            SetSpritesAlpha(_currentBlendableSprites, 0);
        }
        else
        {
            SetSpritesAlpha(_currentBlendableSprites, (1 - _progress + MinAlphaBeforeBlendOut) / (1 + MinAlphaBeforeBlendOut));
        }

        OnToothCleanProgressChanged.Invoke();
    }

    public void SetCurrentDifficulty(DifficultyLevel difficulty)
    {
        CurrentDifficulty = difficulty;
        var easy = difficulty == DifficultyLevel.Easy;
        _currentBlendableSprites = easy ? BlendableSpritesEasy : BlendableSpritesMediumHard;
        SetSpritesAlpha(CleanSpritesEasy, easy ? 1 : 0);
        SetSpritesAlpha(BlendableSpritesEasy, easy ? 1 : 0);
        SetSpritesAlpha(CleanSpritesMediumHard, easy ? 0 : 1);
        SetSpritesAlpha(BlendableSpritesMediumHard, easy ? 0 : 1);
    }

    /// <summary>Keeps each renderer's colour, and draws it only while it can be seen.</summary>
    public static void SetSpritesAlpha(SpriteRenderer[] sprites, float alpha)
    {
        foreach (var sprite in sprites)
        {
            sprite.Color = sprite.Color with { A = alpha };
            sprite.Enabled = alpha != 0;
        }
    }

    public void ResetProgress() => ResetProgressAndSetDifficulty(CurrentDifficulty);

    public void ResetProgressAndSetDifficulty(DifficultyLevel difficulty)
    {
        (_progress, _currentProgressTime, IsCleaned) = (0, 0, false);
        SetCurrentDifficulty(difficulty);
    }

    /// <summary>Only the look of a clean tooth: its progress stays as it is.</summary>
    public void ResetProgressAsClean(DifficultyLevel difficulty) => SetCurrentDifficultyAsClean(difficulty);

    public void SetCurrentDifficultyAsClean(DifficultyLevel difficulty)
    {
        SetCurrentDifficulty(difficulty);
        SetSpritesAlpha(_currentBlendableSprites, 0);
    }
}
