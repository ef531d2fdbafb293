using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.StickerProgressBar;

/// <summary>One look of a sticker: the name by which games ask for it, the label of its picture, and what it says.</summary>
public sealed record StickerVariation(string Name, string Label, params AudioClip[] VariationAudios);
