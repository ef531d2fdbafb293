using Korvani.Common.UI.Generic;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// The travel guide's marks on the episode's map: once the map has played out its changes, and half a second after it opens at the
/// earliest, they show and pulse when some biome has news that the child has not looked at in the book, and stay hidden otherwise, so
/// that they never stand beside a padlock that is still coming off. They are not updated while the map is open.
/// </summary>
public sealed class TravelGuideMapController : Behaviour
{
    private const float SettleSeconds = 0.5f;

    private bool _anyBiomeChanged;

    /// <summary>One for each biome, true while it has news; the scene sets them from the record's events.</summary>
    public required IReadOnlyList<BoolVariable> BiomeBoolVariables { get; set; }

    public required IReadOnlyList<SceneObject> TravelGuideMapMarkers { get; set; }

    public IReadOnlyList<Pulsate> TravelGuidePulsates { get; set; } = [];

    public Func<bool> IsMapSettled { get; set; } = static () => true;

    public bool IsShowingNews => _anyBiomeChanged;

    protected override void OnStart() => ShowAfterSettling(Lifetime).Forget();

    private async Task ShowAfterSettling(CancellationToken token)
    {
        await Wait.Seconds(SettleSeconds, token);
        await Wait.Until(IsMapSettled, token);
        _anyBiomeChanged = BiomeBoolVariables.Any(static variable => variable.RuntimeValue);
        foreach (var marker in TravelGuideMapMarkers)
            marker.SetActive(_anyBiomeChanged);
        foreach (var pulsate in TravelGuidePulsates)
        {
            if (_anyBiomeChanged)
                pulsate.StartPulsating();
            else
                pulsate.StopPulsating();
        }
    }
}
