/*
 * Hides the objects of all steps at the start, then follows the model's step number and shows the
 * matching entry of Steps. The next and skip buttons only call the model; the new step comes back
 * through the CutsceneStep subscription. ShowAsync sets the cursor effect, waits for the model's
 * delay, hides what the step disables and shows the rest in list order.
 */
using Korvani.Engine.UI;
using Korvani.Common.Generic.Cursor;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>Shows a cutscene by switching objects on and off for each step of the <see cref="CutsceneModel"/>.</summary>
public sealed class CutsceneView : BaseBehaviour
{
    [Inject] private CutsceneModel _model = null!;
    private Cursor? _cursor;

    /// <summary>Parallel to the config's steps.</summary>
    public List<CutsceneStepData> Steps { get; set; } = [];

    public Button? NextStepButton { get; set; }

    public Button? SkipButton { get; set; }

    public bool EnableNextStepButtonOnReplay { get; set; }

    public void OnSkipButtonClicked()
    {
        if (!CompileSymbols.IsReleaseProductionBuild)
            _model.SkipScene();
    }

    protected override void OnStart()
    {
        // Stays null where no cursor is bound, and the effect calls are then skipped.
        Installer.TryResolve(out _cursor);
        if (EnableNextStepButtonOnReplay && !_model.FirstTimeViewed)
            NextStepButton?.SceneObject.SetActive(true);

        // Runs before the subscription, so that it cannot hide what a step has already shown. An
        // object in either list of any step starts hidden.
        Hide(Steps.SelectMany(step => step.SceneObjectsToDisable.Concat(step.SceneObjectsToEnable)));
        // Numbers outside the list are ignored: with three steps, only 0, 1 and 2 get through.
        _model.CutsceneStep.Where(step => step >= 0 && step < Steps.Count).Subscribe(step => ShowAsync(Steps[step]), Lifetime);
        NextStepButton?.OnClick.AddListener(_model.NextStep, Lifetime);
        SkipButton?.OnClick.AddListener(OnSkipButtonClicked, Lifetime);
    }

    private static void Hide(IEnumerable<SceneObjectStepData> entries)
    {
        foreach (var entry in entries.Where(entry => entry.SceneObject != null))
            entry.SceneObject!.SetActive(false);
    }

    private async Task ShowAsync(CutsceneStepData step)
    {
        if (step.HasInteraction)
            _cursor?.ShowEffect();
        else
            _cursor?.HideEffect();

        // The previous step's objects stay visible during this delay, since hiding comes after it.
        if (_model.GetDelayBeforeNextStep() is > 0 and var delay)
            await Wait.Seconds(delay, Lifetime, FramePhase.EndOfFrame);

        Hide(step.SceneObjectsToDisable);
        foreach (var entry in step.SceneObjectsToEnable.Where(entry => entry.SceneObject != null))
        {
            // Delays add up: with 1 and 2 seconds, the second object appears about 3 seconds after
            // the hiding.
            if (entry.DelayBefore > 0)
                await Wait.Seconds(entry.DelayBefore, Lifetime);
            if (Time.SinceSceneLoad == 0)
                await Wait.NextFrame(Lifetime);
            entry.SceneObject!.SetActive(true);
        }
    }

    /// <summary>What one step hides at its beginning, and then shows, one object after the other.</summary>
    public sealed class CutsceneStepData
    {
        public bool HasInteraction { get; set; }

        public List<SceneObjectStepData> SceneObjectsToEnable { get; set; } = [];

        public List<SceneObjectStepData> SceneObjectsToDisable { get; set; } = [];
    }

    /// <summary>An object of a step, and the seconds between the previous object and it.</summary>
    public sealed record SceneObjectStepData(SceneObject? SceneObject, float DelayBefore = 0);
}
