using Korvani.Engine.UI;
namespace Korvani.Common.Pickups;

/// <summary>A button with an icon for each thing that is to be collected.</summary>
public sealed class PickupBar : Behaviour
{
    private readonly List<PickupBarItem> _icons = [];

    public required PickupBarItem IconPrefab { get; set; }
    public required Transform IconParent { get; set; }
    public required Button Button { get; set; }

    public EngineEvent OnClick => Button.OnClick;

    /// <summary>The icons made so far, in the order of their indices.</summary>
    public IReadOnlyList<PickupBarItem> Icons => _icons;

    /// <summary>Returns the icon's index. Without a pickup to follow, the game calls <see cref="PickUp"/> with it.</summary>
    public int CreatePickupIcon(PickupBarSpriteCollection sprites, Pickup? pickup = null)
    {
        var icon = IconPrefab.SceneObject.Copy(IconParent, active: true).Require<PickupBarItem>();
        icon.SetSprites(sprites);
        _icons.Add(icon);
        pickup?.OnPickedUp.AddListener(icon.PickUp);
        return _icons.Count - 1;
    }

    public void PickUp(int index) => _icons[index].PickUp();

    public void SetButtonInteractable(bool isInteractable) => Button.Interactable = isInteractable;
}
