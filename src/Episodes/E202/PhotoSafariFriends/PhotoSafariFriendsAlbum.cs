namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>The album at the end: the photos of the top row, each large on a page of its own; pages without a photo stay closed.</summary>
public sealed class PhotoSafariFriendsAlbum : Behaviour
{
    public required SceneObject Book { get; set; }

    /// <summary>The small places along the top, in order.</summary>
    public required Image[] Slots { get; set; }

    public required Image[] Pages { get; set; }

    /// <summary>How wide the row of pages may be, in canvas units.</summary>
    public float Width { get; set; } = 1640;

    public float LargestPage { get; set; } = 420;

    /// <summary>Opens the album with its pages side by side in the middle.</summary>
    public void Open()
    {
        var taken = Enumerable.Range(0, Pages.Length).Where(index => Slots[index].SceneObject.ActiveInHierarchy && Slots[index].Sprite is not null).ToList();
        var spacing = Width / Math.Max(taken.Count, 1);
        var scale = MathF.Min(LargestPage, spacing - 24) / Pages[0].UiRect.Parent!.SizeDelta.X;
        foreach (var (index, page) in Pages.Index())
        {
            var frame = page.UiRect.Parent!;
            var place = taken.IndexOf(index);
            frame.SceneObject.SetActive(place >= 0);
            page.Sprite = Slots[index].Sprite;
            frame.AnchoredPosition = frame.AnchoredPosition with { X = (place - (taken.Count - 1) / 2f) * spacing };
            frame.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        Book.SetActive(true);
    }
}
