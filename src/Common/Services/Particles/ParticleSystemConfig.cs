using Korvani.Common.Enums;

namespace Korvani.Common.Services.Particles;

/// <summary>The template of each named effect. A template is an inactive object with a <see cref="ParticleSystemView"/>.</summary>
public sealed class ParticleSystemConfig : DataAsset
{
    public List<ParticleData> ParticleDataList { get; set; } = [];

    public Dictionary<ParticleEffectName, SceneObject> ParticleDataDictionary =>
        ParticleDataList.ToDictionary(data => data.Name, data => data.Prefab);
}

public sealed record ParticleData(ParticleEffectName Name, SceneObject Prefab);
