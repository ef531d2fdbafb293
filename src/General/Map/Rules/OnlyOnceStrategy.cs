using Korvani.Common.SharedData;

namespace Korvani.General.Map.Rules;

/// <summary>Holds until the rule above it has fired for this child in this episode. The rule's name is its key in the savegame.</summary>
public sealed class OnlyOnceStrategy : TriggerStrategy
{
    [Inject] private MapDataModel _mapDataModel = null!;

    private string _guidePointName = "";

    public override bool IsValid() => !_mapDataModel.OncePlayableID.Contains(_guidePointName);

    protected override void OnCreate()
    {
        var rule = GetInParent<RuleElement>(includeInactive: true) ?? throw new InvalidOperationException($"{this} belongs to no rule.");
        _guidePointName = rule.Name;
        rule.TriggerAction.AddListener(Remember, Lifetime);
    }

    private void Remember()
    {
        if (IsValid())
            _mapDataModel.OncePlayableID.Add(_guidePointName);
    }
}
