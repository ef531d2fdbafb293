namespace Korvani.Common.Configs.DynamicContent;

/// <summary>Content that the map chooses for a mini-game scene, such as the picture of a puzzle.</summary>
public abstract class DynamicContentConfig : DataAsset
{
    public abstract void LoadContent();

    public virtual void UnloadContent()
    {
    }
}
