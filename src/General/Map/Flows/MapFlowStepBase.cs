namespace Korvani.General.Map.Flows;

/// <summary>One scripted sequence of a <see cref="MapFlow"/>.</summary>
public abstract class MapFlowStepBase : Behaviour
{
    /// <summary>The key in the savegame, unique within the episode's map.</summary>
    public string StepName => Name;

    public abstract bool IsConditionMet();

    public abstract Task PlayAsync(CancellationToken token);

    public abstract void Skip();

    public void Play() => PlayAsync(Lifetime).Forget();
}
