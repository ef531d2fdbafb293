using Korvani.Common.UI.Generic;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>
/// What the animal journey's map has of its own: a red dot over the travel guide's sign, pulsing while some biome has news in the book.
/// </summary>
internal static class TravelGuideMap
{
    private static readonly Vector2 MarkerOffset = new(0.95f, 1.45f);

    public static void Dress(MapDressing map, TravelGuideScene guide)
    {
        if (map.NodeOf(guide) is not { } node)
            return;

        var record = map.Stage.Add(guide.Helper.NewSaveController());
        var news = new[] { record.OnGrassLandChanged, record.OnTundraChanged, record.OnDesertChanged, record.OnForestChanged }
            .Select(changed =>
        {
            var variable = new BoolVariable();
            changed.Wire(variable, static (self, hasNews) => self.RuntimeValue = hasNews);
            return variable;
        }).ToList();
        var marker = map.Stage.World.Child("Travel guide news", node.Position.XY() + MarkerOffset).Inactive();
        marker.Picture(TravelGuideArt.News, width: 0.75f, order: 40);
        map.Stage.Add(new TravelGuideMapController
        {
            BiomeBoolVariables = news,
            IsMapSettled = map.IsSettled,
            TravelGuideMapMarkers = [marker],
            TravelGuidePulsates = [marker.Add(new Pulsate { Scale = 1.2f })],
        });
    }
}
