namespace Korvani.Engine;

/// <summary>Data that lives outside any scene and is shared by all who refer to it: a config, a picture, a clip, a variable.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>Called once the asset has been made and stored by <see cref="Assets"/>.</summary>
    protected internal virtual void OnLoad()
    {
    }

    /// <summary>Called when the asset is unloaded or destroyed.</summary>
    protected virtual void OnUnload()
    {
    }

    private protected sealed override void TearDown() => OnUnload();
}
