using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E7.WashingBody;

/// <summary>Each stage of the washing that is done ends a round of learning progress.</summary>
public sealed class WashingBodyLPA : LearningProgressAnalyticsAdapter
{
    public ActivateRandomCharacterOnStart? Picker { get; set; }

    protected override void OnReset() => Picker ??= SceneObject.Scene.Find<ActivateRandomCharacterOnStart>();

    protected override void OnStart() => Picker?.WhenChosen(character =>
    {
        character.OnWatering1Complete.AddListener(EndRound, Lifetime);
        character.OnFaceWashComplete.AddListener(EndRound, Lifetime);
        character.OnBodyWashComplete.AddListener(EndRound, Lifetime);
        character.OnLegWashComplete.AddListener(EndRound, Lifetime);
        character.OnWatering2Complete.AddListener(EndRound, Lifetime);
    }, Lifetime);
}
