namespace Korvani.Toolkit.Attributes;

/// <summary>Marks a sprite setting that inspecting tools show with a preview.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpritePreviewAttribute(int height = SpritePreviewAttribute.DefaultHeight) : Attribute
{
    public const int DefaultHeight = 100;

    public int Height => height;
}
