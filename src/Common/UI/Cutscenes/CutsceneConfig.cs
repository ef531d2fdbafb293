using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.ContentSystem.References;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>Describes a cutscene: its scene, the timing of its steps, its rewards and where the story goes on.</summary>
public sealed class CutsceneConfig : KorvaniConfig
{
    /// <summary>The cutscene's own scene. Its name is the key in the child's list of viewed cutscenes.</summary>
    public required SceneReference SceneReference { get; set; }

    public CachedSpriteRef? ThumbnailRef { get; set; }

    public IReadOnlyList<CutsceneStepData> Steps { get; set; } = [];

    /// <summary>Follows a first viewing.</summary>
    public SceneReference? NextSceneToLoad { get; set; }

    /// <summary>Follows a replay, and a skip.</summary>
    public SceneReference? SceneToSkipTo { get; set; }

    public bool HasReward { get; set; }

    public AreaConfig? AreaToReward { get; set; }

    public bool HasItsOwnReward { get; set; }

    public void SetNextSceneToLoad(SceneReference? scene) => NextSceneToLoad = scene ?? NextSceneToLoad;

    public void SetSceneToSkip(SceneReference? scene) => SceneToSkipTo = scene ?? SceneToSkipTo;

    public float GetDelayBeforeStep(int step) => GetStep(step)?.DelayBeforeStep ?? 0;

    public float GetTimeToChangeToNextStepAutomatically(int step) => GetStep(step)?.TimeToChangeToNextStepAutomatically ?? 0;

    public bool GetNextStepOnTimelineComplete(int step) => GetStep(step)?.NextStepOnTimelineComplete ?? false;

    public bool ShouldSkipStepOnReplay(int step) => GetStep(step)?.SkipStepOnReplay ?? false;

    public bool ShouldSkipOnFirstPlay(int step) => GetStep(step)?.SkipOnFirstPlay ?? false;

    public bool IsStepAtMax(int step) => step >= Steps.Count;

    public bool IncludesScene(string? sceneName) =>
        new[] { SceneReference, SceneToSkipTo, NextSceneToLoad }.Any(scene => scene is not null && scene.Equals(sceneName));

    public bool IncludesScene(SceneReference? scene) => IncludesScene(scene?.SceneName);

    /// <summary>The next scene after a first viewing, unless that is a cutscene seen before; otherwise the skip scene.</summary>
    internal SceneReference? GetSceneAfter(bool isFirstViewing, CutsceneDataModel viewed) =>
        !isFirstViewing || (NextSceneToLoad is { } next && viewed.GetCutsceneViewed(next.SceneName)) ? SceneToSkipTo : NextSceneToLoad;

    private CutsceneStepData? GetStep(int step)
    {
        if (step >= 0 && step < Steps.Count)
            return Steps[step];

        KorLogger.LogError(this, $"Index out of range! Tried to access CutsceneStepData index {step}");
        return null;
    }

    /// <summary>When a step shows, what ends it, and on which viewings it is left out. Times are seconds.</summary>
    public sealed record CutsceneStepData(
        float DelayBeforeStep = 0,
        float TimeToChangeToNextStepAutomatically = 0,
        bool NextStepOnTimelineComplete = false,
        bool SkipStepOnReplay = false,
        bool SkipOnFirstPlay = false);
}
