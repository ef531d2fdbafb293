/*
 * Checks that a sticker mode keeps its list of placed copies, and their draggable state and
 * target, in step with what the stickers announce. The nested sticker raises the spawn and removal
 * events itself, without real dragging, and records the last values that the mode handed it. The
 * test then reads those records from the panel's sticker and its copies.
 */
using Korvani.Episodes.MiniGames.Styling;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class ScalableStickerTests
{
    [Fact]
    public void CopiesOnTheCharacterFollowTheModeUntilTheyAreDroppedOff()
    {
        using var host = new TestHost();
        var (mode, panel, character, another) = host.Open(() =>
        {
            var panel = new SceneObject("Sticker").Add(new PanelSticker());
            var character = new SceneObject("Character").Add(new BoxCollider());
            var another = new SceneObject("Another").Add(new BoxCollider());
            return (new SceneObject("Style").Add(new StyleGameScalableStickerMode { PanelStickers = [panel] }), panel, character, another);
        });
        host.Step();

        var first = panel.Drop();
        mode.ToggleDragging(false);
        var second = panel.Drop();
        Assert.Equal([first, second], mode.PlacedStickers);
        // The second copy was dropped after the switch and from a panel sticker still draggable,
        // so the mode must also apply its state to newcomers.
        Assert.All(mode.PlacedStickers, sticker => Assert.False(((PanelSticker)sticker).IsDraggable));
        Assert.True(panel.IsDraggable);

        mode.SetTarget(character);
        first.DropOff();
        mode.ToggleDragging(true);
        mode.SetTarget(another);
        var third = panel.Drop();

        Assert.Equal([second, third], mode.PlacedStickers);
        Assert.True(second.IsDraggable && third.IsDraggable);
        // Dropped off before the target changed, the first copy keeps the old one, as the mode no
        // longer reaches it.
        Assert.Same(character, first.Target);
        Assert.All([panel, second, third], sticker => Assert.Same(another, sticker.Target));
    }

    private sealed class PanelSticker : ScalableSticker
    {
        public bool IsDraggable { get; private set; } = true;

        public Collider? Target { get; private set; }

        public override void ToggleDraggable(bool input) => IsDraggable = input;

        public override void SetTargetCollider(Collider target) => Target = target;

        public PanelSticker Drop()
        {
            var copy = this.Copy(active: true);
            NewDraggableSpawned.Invoke(copy);
            return copy;
        }

        public void DropOff()
        {
            // Raised on the copy itself, not on the panel's sticker, and before the object is
            // destroyed.
            DraggableDestroyed.Invoke(this);
            SceneObject.DestroyNow();
        }
    }
}
