namespace Korvani.ContentSystem.References;

public static class AssetLoader
{
    /// <summary>Loads so that the asset outlives its bundle, if this call is the one that opens it.</summary>
    public static Task<T?> LoadAssetAsync<T>(AssetRef objRef) where T : class =>
        objRef.LoadAsync<T>(isSticky: false, unloadAllOnDisposal: false);
}
