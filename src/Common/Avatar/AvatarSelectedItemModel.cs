/*
 * Starts from what the child wears and then takes new choices through SetSelectedItemName, which
 * stores the name and announces the slot. AvatarModel listens and puts the chosen item on.
 */
using Korvani.Common.Enums;
using Korvani.Common.SharedData;

namespace Korvani.Common.Avatar;

/// <summary>What is chosen for each slot on the avatar screen.</summary>
public sealed class AvatarSelectedItemModel : IInjectable, IInitializable, IDisposable
{
    private readonly Dictionary<SpriteResolverType, string> _itemNames = [];
    private readonly EventStream<SpriteResolverType> _itemNameUpdated = new();

    [Inject] private AvatarDataModel _avatarDataModel = null!;

    public IReadOnlyDictionary<SpriteResolverType, string> ItemNames => _itemNames;

    public Observable<SpriteResolverType> ItemNameUpdated => _itemNameUpdated;

    public void Initialize()
    {
        foreach (var slot in Enum.GetValues<SpriteResolverType>())
        {
            // Gives the slot a key even when nothing is worn, so that reading ItemNames by slot
            // does not throw.
            _itemNames[slot] = "";
            SetSpriteResolverType(slot);
        }
    }

    /// <summary>Selects what the child wears in the slot, if anything.</summary>
    public void SetSpriteResolverType(SpriteResolverType slot)
    {
        // An empty slot keeps its present selection and raises no event.
        if (_avatarDataModel.GetActiveSpriteNameForSpriteResolverType(slot) is { Length: > 0 } worn)
            SetSelectedItemName(worn, slot);
    }

    public void SetSelectedItemName(string name, SpriteResolverType slot)
    {
        // Stored before the event, because AvatarModel's handler reads the name back from
        // ItemNames.
        _itemNames[slot] = name;
        _itemNameUpdated.OnNext(slot);
    }

    public void Dispose() => _itemNameUpdated.Dispose();
}
