namespace Korvani.Common.ParentsArea.Rating;

/// <summary>The stars of the rating prompt. The best rating and all others lead different ways.</summary>
public sealed class RatingPopup : BaseBehaviour
{
    public int MinRating { get; set; } = 1;
    public int MaxRating { get; set; } = 5;
    public EngineEvent<int> MaxRatingSelectedEvent { get; } = new();
    public EngineEvent<int> NonMaxRatingSelectedEvent { get; } = new();

    public void Rate(int rating)
    {
        if (rating < MinRating || rating > MaxRating)
            KorLogger.LogError($"Tried to rate with value={rating}, which is outside of allowed range ({MinRating}, {MaxRating})");
        else
            (rating == MaxRating ? MaxRatingSelectedEvent : NonMaxRatingSelectedEvent).Invoke(rating);
    }
}
