namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>
/// The album at the end: the photos of the top row, each large on a page of its own; pages without a photo stay closed. While the last
/// photo is at hand, the album's pictures are painted at the sizes that it opens with, on other threads: the album and its pages are
/// large, and the frame that opens it painted them, and the pages once more as they settled.
/// </summary>
public sealed class PhotoSafariFriendsAlbum : Behaviour
{
    public required SceneObject Book { get; set; }

    /// <summary>The small places along the top, in order.</summary>
    public required Image[] Slots { get; set; }

    public required Image[] Pages { get; set; }

    /// <summary>Whether a photo can be taken now, for the last place: the album opens once it is.</summary>
    public required PhotoSafariFriendsSubjects Subjects { get; set; }

    /// <summary>How wide the row of pages may be, in canvas units.</summary>
    public float Width { get; set; } = 1640;

    public float LargestPage { get; set; } = 420;

    /// <summary>Opens the album with its pages side by side in the middle.</summary>
    public void Open()
    {
        var taken = Enumerable.Range(0, Pages.Length)
            .Where(index => Slots[index].SceneObject.ActiveInHierarchy && Slots[index].Sprite is not null).ToList();
        var (spacing, scale) = Layout(taken.Count);
        foreach (var (index, page) in Pages.Index())
        {
            var frame = page.UiRect.Parent!;
            var place = taken.IndexOf(index);
            frame.SceneObject.SetActive(place >= 0);
            page.Sprite = Slots[index].Sprite;
            frame.AnchoredPosition = frame.AnchoredPosition with { X = Places.FromMiddle(place, taken.Count) * spacing };
            frame.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        Book.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (Book.ActiveSelf || !Subjects.CanPhotograph)
            return;

        var (places, empty) = (0, 0);
        foreach (var slot in Slots)
        {
            if (slot.SceneObject.ActiveInHierarchy)
                (places, empty) = (places + 1, empty + (slot.Sprite is null ? 1 : 0));
        }

        // Asked for in each frame: a picture that is shown at other sizes is painted ahead once it is asked for at one size twice running.
        if (empty == 1)
            PaintAhead(places);
    }

    /// <summary>The album's pictures, at the sizes that it shows them at with this many photos.</summary>
    private void PaintAhead(int photos)
    {
        var scale = Layout(photos).Scale;
        var book = Book.Require<Image>();
        SceneRenderer.PaintAhead(book.Sprite!, Pixels(book, 1));
        var frame = Pages[0].UiRect.Parent!.SceneObject.Require<Image>();
        SceneRenderer.PaintAhead(frame.Sprite!, Pixels(frame, scale));
    }

    /// <summary>How far apart the pages lie, in canvas units, and how much larger than they are built they are shown.</summary>
    private (float Spacing, float Scale) Layout(int photos)
    {
        var spacing = Width / Math.Max(photos, 1);
        return (spacing, MathF.Min(LargestPage, spacing - 24) / Pages[0].UiRect.Parent!.SizeDelta.X);
    }

    /// <summary>The device pixels of an image's picture, kept in its proportions, scaled so on the album's canvas.</summary>
    private static Vector2 Pixels(Image image, float scale)
    {
        var (sprite, area) = (image.Sprite!, image.UiRect.SizeDelta);
        var fit = MathF.Min(area.X / sprite.Size.X, area.Y / sprite.Size.Y);
        return sprite.Size * (fit * scale * Screen.Height / image.GetInParent<Canvas>(includeInactive: true)!.ReferenceResolution.Y);
    }
}
