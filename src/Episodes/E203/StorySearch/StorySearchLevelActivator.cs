using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E203;

/// <summary>
/// Shows one of the prepared layouts of a story search, never the one that was shown last time, and hands the flow the layout's first
/// junction and the place where its walk ends.
/// </summary>
public sealed class StorySearchLevelActivator : Behaviour
{
    private int _activatedLevel;
    private int _previouslyActivatedLevel;

    public required IReadOnlyList<SceneObject> LevelsToActivate { get; set; }

    public required IReadOnlyList<Transform> FirstJunctions { get; set; }

    public required IReadOnlyList<Transform> FinalScrollTransform { get; set; }

    public GenericKorEvent<int> OnLevelActivated { get; } = new();

    public GenericKorEvent<Transform> OnJunctionRequested { get; } = new();

    public bool ActivateRandomLevel { get; set; } = true;

    public int DefaultActiveLevel { get; set; }

    public int ActivatedLevel => _activatedLevel;

    public void Activate()
    {
        foreach (var level in LevelsToActivate)
            level.SetActive(false);

        _activatedLevel = ActivateRandomLevel ? ChooseOtherThanPrevious() : DefaultActiveLevel;
        if (_activatedLevel < 0 || _activatedLevel >= LevelsToActivate.Count)
        {
            KorLogger.LogError($"No level available with index {_activatedLevel}");
            return;
        }

        LevelsToActivate[_activatedLevel].SetActive(true);
        OnLevelActivated.Invoke(_activatedLevel);
    }

    public void GetFirstJunction() => OnJunctionRequested.Invoke(FirstJunctions[_activatedLevel]);

    public void SetFinalScrollTransformToTransform(TransformVariable? target)
    {
        if (target is not null)
            target.RuntimeValue = FinalScrollTransform[_activatedLevel];
    }

    public void SetPreviouslyActivatedLevel(int input) => _previouslyActivatedLevel = input;

    /// <summary>A single layout is shown again, as there is no other to choose.</summary>
    private int ChooseOtherThanPrevious() => LevelsToActivate.Count == 1
        ? 0
        : RandomExtensions.RandomExclusive(0, LevelsToActivate.Count, [_previouslyActivatedLevel]);
}
