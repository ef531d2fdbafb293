using Korvani.Common.Configs.Crystals;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.General.Map.Crystals;

/// <summary>Shows those of its objects that belong to the character of the active episode's crystal machine.</summary>
public sealed class ActivateSceneObjectBasedOnCharacter : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;

    public List<ConfigSceneObjectLink> Links { get; set; } = [];

    protected override void OnInstatiationComplete()
    {
        var main = _activeConfigsHolder.GetExtraEpisodeConfig<CrystalConfig>().MainCharacter;
        foreach (var link in Links)
            link.SceneObject.SetActive(link.Character.CheckEquality(main));
    }

    public sealed record ConfigSceneObjectLink(CharacterForCrystalSetup? Character, SceneObject SceneObject);
}
