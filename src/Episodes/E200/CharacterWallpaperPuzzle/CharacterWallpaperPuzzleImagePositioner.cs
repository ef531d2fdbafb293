namespace Korvani.Episodes.E200.CharacterWallpaperPuzzle;

/// <summary>Lays the whole picture into every piece, at the picture's own size and middle, so that each piece's
/// shape shows its part.</summary>
public sealed class CharacterWallpaperPuzzleImagePositioner : Behaviour
{
    public required SpriteRenderer MainImage { get; set; }

    /// <summary>The picture inside each piece; an empty entry is skipped.</summary>
    public required IReadOnlyList<SpriteRenderer?> PuzzleSegments { get; set; }

    public Transform? Center { get; set; }

    /// <summary>Its local position is an offset from the middle.</summary>
    public required Transform AdjustmentVectorTransform { get; set; }

    public void AdjustImagePositionForPuzzleSegments()
    {
        foreach (var segment in PuzzleSegments)
        {
            if (segment is null)
                continue;

            segment.Sprite = MainImage.Sprite;
            var parentScale = segment.Transform.Parent?.LossyScale ?? Vector3.One;
            segment.Transform.LocalScale = MainImage.Transform.LossyScale / parentScale;
            if (Center is not null)
                segment.Transform.Position = Center.Position;
            segment.Transform.Rotation = Quaternion.Identity;
        }
    }

    public void AdjustPositionBasedOnVector()
    {
        var middle = Center?.Position ?? MainImage.Transform.Position;
        foreach (var segment in PuzzleSegments)
        {
            if (segment is not null)
                segment.Transform.Position = middle + AdjustmentVectorTransform.LocalPosition;
        }
    }
}
