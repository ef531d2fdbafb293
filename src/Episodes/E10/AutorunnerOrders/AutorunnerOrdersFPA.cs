using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.UI.Generic;

namespace Korvani.Episodes.E10.AutorunnerOrders;

/// <summary>
/// The learning progress of the orders runner: whichever of the characters' happy reactions plays ends a round, and whichever of their
/// sad reactions plays is an error.
/// </summary>
public sealed class AutorunnerOrdersFPA : LearningProgressAnalyticsAdapter
{
    public const string SuccessEventName = "CharactersSuccessEvent";
    public const string FailEventName = "CharactersFailEvent";

    public RandomEvent? SuccessEvent { get; set; }
    public RandomEvent? FailEvent { get; set; }

    protected override void OnReset()
    {
        SuccessEvent ??= Named(SuccessEventName);
        FailEvent ??= Named(FailEventName);
    }

    protected override void OnStart()
    {
        foreach (var reaction in SuccessEvent?.RandomEvents ?? [])
            reaction.AddListener(EndRound, Lifetime);
        foreach (var reaction in FailEvent?.RandomEvents ?? [])
            reaction.AddListener(AddError, Lifetime);
    }

    private RandomEvent? Named(string name) => SceneObject.Scene.FindAll<RandomEvent>()
        .FirstOrDefault(candidate => candidate.SceneObject.Name == name);
}
