/*
 * Counts the actions done on a thing and raises OnProgressIncrease, then CurrentStep with the new
 * count. With AutoCompleteOnTarget the last step also completes the element; otherwise something
 * else must call CompleteElement.
 */
namespace Korvani.General.Quests;

/// <summary>A thing that takes several actions to collect.</summary>
public sealed class MultiStepQuestElement : QuestElement
{
    private int _currentStepCount;

    public int TargetStepCount { get; set; }
    public bool AutoCompleteOnTarget { get; set; }
    public EngineEvent OnProgressIncrease { get; } = new();
    public EngineEvent<int> CurrentStep { get; } = new();

    public void ProgressStep()
    {
        // With a target of 3, a fourth call logs an error and changes nothing.
        if (_currentStepCount >= TargetStepCount)
        {
            KorLogger.LogError(TargetStepCount < 0
                ? "Please provide a positive target step count."
                : "Current step count already reached to the target step count.");
            return;
        }

        _currentStepCount++;
        OnProgressIncrease.Invoke();
        CurrentStep.Invoke(_currentStepCount);
        if (AutoCompleteOnTarget && _currentStepCount == TargetStepCount)
            CompleteElement();
    }
}
