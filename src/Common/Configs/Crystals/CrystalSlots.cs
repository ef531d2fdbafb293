namespace Korvani.Common.Configs.Crystals;

/// <summary>A key of a <see cref="CrystalConfig"/>'s pictures.</summary>
public sealed class SpriteSlot : DataAsset;

/// <summary>A key of a <see cref="CrystalConfig"/>'s colours.</summary>
public sealed class CrystalColorSlot : DataAsset;

/// <summary>Stands for the character who works an episode's crystal machine.</summary>
public sealed class CharacterForCrystalSetup : DataAsset;
