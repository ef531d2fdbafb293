namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>One book's round: its sticker picture and how many stickers it holds.</summary>
public readonly record struct StageSetup(Sprite Sprite, int Count);

/// <summary>A place on a first page: the sticker's picture and the white backing under it.</summary>
public sealed record Sticker(SpriteRenderer Icon, SceneObject Background);
