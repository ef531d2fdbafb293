using Korvani.Episodes.MiniGames.GiggleGarden;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>
/// A catfish: a stranger who pretends to be someone the child knows. Reached by a message, it shows the pattern that reached it and
/// passes the bad effect on to the friends around.
/// </summary>
public sealed class CatfishGardenEvilElement : GiggleGardenNeutralHelper
{
    /// <summary>The label its pictures take once it has been reached and shows what it is.</summary>
    public string EvilLabel { get; set; } = "evil";

    /// <summary>One picture for each pattern, in the order of <see cref="InfectionDirection"/>.</summary>
    public IReadOnlyList<SceneObject> CatfishSpreadingIconsVfx { get; set; } = [];

    public KorEvent? HandedInformationEvent { get; set; }

    public void ActivateSpreadingIcons(int index)
    {
        HandedInformationEvent?.Invoke();
        if (index < 0 || index >= CatfishSpreadingIconsVfx.Count)
            return;

        foreach (var (at, icon) in CatfishSpreadingIconsVfx.Index())
            icon.SetActive(at == index);
    }

    protected override void UpdateCharacterVisuals()
    {
        base.UpdateCharacterVisuals();
        var label = HelperState == State.Evil ? EvilLabel : NeutralLabel;
        foreach (var resolver in SpriteResolvers)
            resolver.SetCategoryAndLabel(resolver.Category, label);
        if (HelperState != State.Evil)
            foreach (var icon in CatfishSpreadingIconsVfx)
                icon.SetActive(false);
    }
}
