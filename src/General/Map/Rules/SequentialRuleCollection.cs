namespace Korvani.General.Map.Rules;

/// <summary>Guides the child on a map: of the rules below it, the first that holds is triggered.</summary>
public sealed class SequentialRuleCollection : Behaviour
{
    private List<RuleElement> _ruleElements = [];

    public bool TriggerOnStart { get; set; } = true;

    public void FindAndTriggerRule() => _ruleElements.Find(rule => rule.IsValid)?.Trigger();

    /// <summary>Writes into the names of the rules and strategies whether they hold now.</summary>
    public void Debug()
    {
        foreach (var rule in GetAllInChildren<RuleElement>())
            rule.Name = $"[{rule.IsValid}] {rule.Name}";

        foreach (var strategy in GetAllInChildren<TriggerStrategy>())
            strategy.Name = $"[{strategy.IsValid()}] {strategy.Name}";
    }

    protected override void OnStart()
    {
        _ruleElements = GetAllInChildren<RuleElement>();
        if (TriggerOnStart)
            AsyncTaskHelper.WaitFramesAndDoAction(1, FindAndTriggerRule, Lifetime).Forget();
    }
}
