/*
 * Loads the stored pictures for the game and tag, and shows one at a fixed width, centred where
 * the renderer's previous sprite was.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.UserGeneratedContent.UserContentApplier;

/// <summary>Puts a stored picture in the place of a renderer's own.</summary>
public sealed class UserContentSpriteApplier : UserContentApplier
{
    public required SpriteRenderer SpriteRenderer { get; set; }

    /// <summary>In the units of the renderer's parent.</summary>
    public required float TargetWidth { get; set; }

    public override void ApplyUserContent()
    {
        var pictures = UserContentService.LoadImages(UserContentMetaDataWithTag);
        if (pictures.Length == 0)
        {
            HandleNoContent();
            return;
        }

        // Read before the sprite and scale change, since both alter the bounds.
        var center = SpriteRenderer.Bounds.Center;
        var picture = ChooseSpecificContent(pictures);
        SpriteRenderer.Sprite = picture;
        // A target width of 4 and a picture 8 wide give a scale of 0.5.
        SpriteRenderer.Transform.LocalScale = new Vector3(TargetWidth / picture.Size.X);
        // Undoes the shift of the centre that the new sprite and scale caused.
        SpriteRenderer.Transform.Position += center - SpriteRenderer.Bounds.Center;
    }
}
