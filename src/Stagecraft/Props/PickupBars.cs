using Korvani.Common.Pickups;

namespace Korvani.Stagecraft.Props;

/// <summary>The card at the top of the screen that shows what has been collected and what is still to come, one icon for each.</summary>
public static class PickupBars
{
    /// <summary>A bar with room for the icons, and a glow around it, hidden, that help can show.</summary>
    public static PickupBar Build(GameStage stage, int icons, float iconSize, out SceneObject highlight)
    {
        var size = new Vector2(icons * (iconSize + 6) + 40, iconSize + 30);
        var room = stage.Ui.Child("Bar room").Stretch();
        room.Add(new FitsBetweenCorners { Width = size.X });
        var glow = room.Centered("Bar highlight", size + new Vector2(50, 50), new Vector2(0, -80), new Vector2(0.5f, 1));
        glow.Add(new Image { Sprite = PropArt.Glow, Color = Palette.Yellow, ReceivesTouches = false });
        highlight = glow.SceneObject.Inactive();
        var card = room.Card("Collected", size, new Vector2(0, -80), new Vector2(0.5f, 1));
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

/// <summary>
/// Shrinks the bars at the top of the picture that lie in its rectangle, which covers the picture, where the frame's buttons in the top
/// corners leave them less room than their width: a bar of a dozen icons fits between them at 16:9 but not at 4:3.
/// </summary>
public sealed class FitsBetweenCorners : LayoutDriver
{
    /// <summary>What the back button on the left and the two buttons on the right take from each side, with a margin.</summary>
    public const float CornerRoom = 340;

    /// <summary>The width of the bars at full size.</summary>
    public float Width { get; set; }

    protected override void Arrange(Axis axis)
    {
        if (axis != Axis.Horizontal || Width <= 0)
            return;
        var scale = MathF.Min(1, (UiRect.Size.X - 2 * CornerRoom) / Width);
        foreach (var bar in UiRect.Children)
            bar.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
