/*
 * Fits a word card to its text and switches its looks. Init writes the text, measures it, and
 * gives the backgrounds and the collider the same size, so the touch area matches the picture. The
 * optional parts may be missing; the steps that need them are then skipped.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Words;

/// <summary>Makes a matching item a word card that fits its text. Its lengths are canvas units, so it sits on a world canvas.</summary>
public sealed class MatchingItemTextView : Behaviour
{
    /// <summary>
    /// Added once to the text width: a text 200 wide gives a card 280 wide.
    /// </summary>
    private const float Margins = 80;

    public required Label Text { get; set; }
    public required BoxCollider Collider2D { get; set; }
    public float Height { get; set; } = 140;
    public Canvas? Canvas { get; set; }
    public UiRect? BackGroundRectTransform { get; set; }
    public UiRect? BackGroundRectShadowTransform { get; set; }
    public Transform? LongBackground { get; set; }
    public Transform? ShortBackground { get; set; }
    public bool AllowChangingBackground { get; set; }
    public Image? BackgroundImage { get; set; }
    public Sprite? BackGroundSprite { get; set; }

    public static void SetNameOfAllChildren(Transform go, string newName)
    {
        foreach (var named in go.Children.Prepend(go))
            named.SceneObject.Name = newName;
    }

    public void Init(string textString, string nameOfObject)
    {
        // Undoes an earlier recolouring by restoring the white tint and the sprite, if changing
        // the background is allowed.
        ChangeBackgroundColor(Color.White, removeSprite: false);
        Text.Enabled = true;
        // Wrapping goes off and the text is set before the layout is read, so that the width is
        // that of the new text on one line.
        Text.Wraps = false;
        Text.Text = textString;
        var size = new Vector2(Text.Layout.Size.X + Margins, Height);
        BackGroundRectTransform?.SizeDelta = size;
        BackGroundRectShadowTransform?.SizeDelta = size;
        Collider2D.Size = size;
        Canvas?.Camera = Camera.Main;

        // Whatever part of the card the finger meets is reported by the word.
        SceneObject.Name = nameOfObject;
        foreach (var background in new[] { LongBackground, ShortBackground }.OfType<Transform>())
            SetNameOfAllChildren(background, nameOfObject);
    }

    public void ChangeBackgroundColor(Color color, bool removeSprite = true)
    {
        if (!AllowChangingBackground || BackgroundImage is null)
            return;

        BackgroundImage.Sprite = removeSprite ? null : BackGroundSprite;
        BackgroundImage.Color = color;
    }

    /// <summary>
    /// Needs both backgrounds; with only one assigned, neither is switched.
    /// </summary>
    public void SetIsLong(bool isLong)
    {
        if (LongBackground is null || ShortBackground is null)
            return;

        LongBackground.SceneObject.SetActive(isLong);
        ShortBackground.SceneObject.SetActive(!isLong);
    }

    /// <summary>
    /// Init turns the text on again but not the backgrounds; those come back through SetIsLong.
    /// </summary>
    public void Hide()
    {
        Text.Enabled = false;
        LongBackground?.SceneObject.SetActive(false);
        ShortBackground?.SceneObject.SetActive(false);
    }
}
