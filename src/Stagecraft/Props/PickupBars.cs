using Korvani.Common.Pickups;

namespace Korvani.Stagecraft.Props;

/// <summary>The card at the top of the screen that shows what has been collected and what is still to come, one icon for each.</summary>
public static class PickupBars
{
    /// <summary>A bar with room for the icons, and a glow around it, hidden, that help can show.</summary>
    public static PickupBar Build(GameStage stage, int icons, float iconSize, out SceneObject highlight)
    {
        var size = new Vector2(icons * (iconSize + 6) + 40, iconSize + 30);
        var glow = stage.Ui.Centered("Bar highlight", size + new Vector2(50, 50), new Vector2(0, -80), new Vector2(0.5f, 1));
        glow.Add(new Image { Sprite = PropArt.Glow, Color = Palette.Yellow, ReceivesTouches = false });
        highlight = glow.SceneObject.Inactive();
        var card = stage.Ui.Card("Collected", size, new Vector2(0, -80), new Vector2(0.5f, 1));
        var row = card.Centered("Icons", size - new Vector2(40, 30));
        row.Add(new RowLayout { Spacing = 6 });
        var slot = row.Child("Slot", new Vector2(iconSize));
        var empty = slot.Child("Empty").Stretch().Add(new Image { PreserveAspect = true, ReceivesTouches = false });
        var collected = slot.Child("Collected").Stretch().Add(new Image { PreserveAspect = true, ReceivesTouches = false });
        collected.SceneObject.Inactive();
        var template = slot.Add(new PickupBarItem { ImageCollected = collected, ImageEmpty = empty });
        slot.SceneObject.SetActive(false);
        return card.Add(new PickupBar { IconPrefab = template, IconParent = row.Transform, Button = card.Add(new Button()) });
    }
}
