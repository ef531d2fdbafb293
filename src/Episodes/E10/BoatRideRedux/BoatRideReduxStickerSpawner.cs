namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>Lays a round's stickers on the right branch of the fork, and tells the game when the boat has picked
/// up the last of them.</summary>
public sealed class BoatRideReduxStickerSpawner : BaseBehaviour
{
    private readonly Dictionary<string, BoatRideReduxSticker> _stickerDict = [];
    private readonly List<BoatRideReduxSticker> _spawnedStickers = [];

    public required BoatRideReduxGameController GameController { get; set; }

    /// <summary>One template for each kind, named with the kind's key after the last "_".</summary>
    public required BoatRideReduxSticker[] StickerPrefabs { get; set; }

    /// <summary>At least ten places on the left branch, in the order the boat passes them.</summary>
    public required Transform[] StickerSpotsLeft { get; set; }

    public required Transform[] StickerSpotsRight { get; set; }

    public IReadOnlyList<BoatRideReduxSticker> SpawnedStickers => _spawnedStickers;

    public void Init()
    {
        foreach (var template in StickerPrefabs)
            _stickerDict[BoatRideReduxUIBox.KeyOf(template.SceneObject.Name)] = template;
    }

    public void SpawnStickers(string stickerName, bool isLeft, int amount)
    {
        ClearOldStickers();
        var spots = isLeft ? StickerSpotsLeft : StickerSpotsRight;
        for (var i = 0; i < amount; i++)
        {
            var sticker = InstantiateWithInstaller(_stickerDict[stickerName], spots[i]);
            sticker.Transform.LocalPosition = Vector3.Zero;
            sticker.Init(this);
            _spawnedStickers.Add(sticker);
        }
    }

    /// <summary>Stickers that are cleared away were not collected.</summary>
    public void ClearOldStickers()
    {
        var old = _spawnedStickers.ToList();
        _spawnedStickers.Clear();
        foreach (var sticker in old)
            sticker.SceneObject.Destroy();
    }

    /// <summary>The boat takes along what it passed too closely to miss: on the right branch every sticker is the child's.</summary>
    public void CollectRemaining()
    {
        foreach (var sticker in _spawnedStickers.ToList())
            sticker.OnPickup();
    }

    public void UnregisterSticker(BoatRideReduxSticker sticker, bool wasCollected)
    {
        if (!_spawnedStickers.Remove(sticker))
            return;

        if (wasCollected && _spawnedStickers.Count == 0)
            GameController.PlayPositiveReaction();
    }

    protected override void OnStart() => Init();
}
