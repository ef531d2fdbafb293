using Korvani.Engine.Storage;

namespace Korvani.Common.Strategy;

/// <summary>Met until <see cref="SetDate"/> is called, and again from the next day. Its key is its scene and object name.</summary>
public sealed class OnceDailyStrategyCondition : StrategyCondition
{
    private const int Never = -1;

    private string Key => $"OnceDaily_{SceneObject.Scene.Name}_{SceneObject.Name}";

    public void SetDate() => Preferences.SetInt(Key, Time.Now.DayOfYear);

    protected override bool IsMetInternal() => Preferences.GetInt(Key, Never) != Time.Now.DayOfYear;
}
