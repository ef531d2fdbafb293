using Korvani.Common.UI.Buttons;

namespace Korvani.Stagecraft.Frame;

/// <summary>The round buttons of the game, on a canvas. A place is that of a thing's middle, in canvas units from an anchor.</summary>
public static class Buttons
{
    public const float StandardSize = 144;

    /// <summary>From a corner of the picture to the middle of the button in it.</summary>
    public const float CornerInset = 108;

    /// <summary>From the middle of a corner's button to that of the next along the side.</summary>
    private const float CornerSpacing = StandardSize + 36;

    /// <summary>The canvas units that a unit of the standard camera's world covers.</summary>
    public const float CanvasUnitsPerUnit = 96;

    extension(UiRect parent)
    {
        /// <summary>An empty rectangle that grows and turns about its middle, whatever it is anchored to.</summary>
        public UiRect Centered(string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
        {
            var rect = parent.Child(name, size, anchor: anchor);
            (rect.Pivot, rect.AnchoredPosition) = (new Vector2(0.5f), position);
            return rect;
        }

        /// <summary>A button that gives way under the finger and clicks. Its picture is the child "Figure/Body".</summary>
        public Button RoundButton(string name, Sprite icon, Color color, Vector2 position, Vector2? anchor = null,
            float size = StandardSize)
        {
            var rect = parent.Centered(name, new Vector2(size), position, anchor);
            var sprite = Icons.RoundButton(icon, color);
            var face = rect.Child("Figure").Child("Body", sprite.Size * (size / sprite.Size.X)).Add(new Image { Sprite = sprite });
            var button = rect.Add(new Button { TargetVisual = face });
            rect.Add(new PressFeedback { Face = face.Transform.Parent! });
            return button;
        }

        /// <summary>
        /// A round button in one of the four corners, given as an anchor, or so many places <paramref name="fromCorner"/> up or down its
        /// side, where the next to it stand. Nothing that the child drags comes to rest under it.
        /// </summary>
        public Button CornerButton(string name, Sprite icon, Color color, Vector2 corner, int fromCorner = 0)
        {
            var inward = Vector2.One - 2 * corner;
            var button = parent.RoundButton(name, icon, color, inward * CornerInset + new Vector2(0, inward.Y * fromCorner * CornerSpacing),
                corner);
            button.SceneObject.Add<CornerButtonArea>();
            return button;
        }

        /// <summary>
        /// A plain white over the whole screen that lets touches through, switched off, for a camera's flash to fade in and out: a plain
        /// veil, which the painter lays over the picture kept under it as it fades.
        /// </summary>
        public SceneObject Flash(string name) => parent.Child(name).Stretch().Add(new Image { ReceivesTouches = false })
            .SceneObject.Inactive();

        /// <summary>A picture, as large as fits the size.</summary>
        public Image Picture(Sprite? sprite, Vector2 size, Vector2 position = default, Vector2? anchor = null, string? name = null) =>
            parent.Centered(name ?? sprite?.Name ?? "Picture", size, position, anchor)
                .Add(new Image { Sprite = sprite, PreserveAspect = true, ReceivesTouches = false });

        /// <summary>A cream card of the given size, on which more can be built.</summary>
        public UiRect Card(string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
        {
            var card = parent.Centered(name, size, position, anchor);
            card.Add(new Image { Sprite = PropArt.Card(size.X / CanvasUnitsPerUnit, size.Y / CanvasUnitsPerUnit) });
            return card;
        }

        /// <summary>A veil over the whole parent, which takes the touches meant for what lies behind it.</summary>
        public UiRect Veil(string name)
        {
            var veil = parent.Child(name).Stretch();
            veil.Add(new Image { Color = Palette.Ink.WithAlpha(0.55f) });
            return veil;
        }

        /// <summary>An object in which puppets, sprites and effects have the sizes that they have in the world.</summary>
        public SceneObject WorldSized(string name, Vector2 position = default, Vector2? anchor = null) =>
            parent.Child(name, position: position, anchor: anchor).SceneObject.Child("Things")
                .Transform.Scaled(CanvasUnitsPerUnit).SceneObject;
    }
}
