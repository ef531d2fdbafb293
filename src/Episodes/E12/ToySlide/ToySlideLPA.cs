using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E12.ToySlide;

/// <summary>Every toy caught ends a round; every stone hit is an error.</summary>
public sealed class ToySlideLPA : LearningProgressAnalyticsAdapter
{
    public ZizivCharacter? Ziziv { get; set; }

    protected override void OnReset() => Ziziv ??= SceneObject.Scene.Find<ZizivCharacter>(includeInactive: true);

    protected override void OnStart()
    {
        Ziziv?.OnToyCaught.AddListener(EndRound, Lifetime);
        Ziziv?.OnBump.AddListener(AddError, Lifetime);
    }
}
