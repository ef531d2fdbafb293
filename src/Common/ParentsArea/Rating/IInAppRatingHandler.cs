namespace Korvani.Common.ParentsArea.Rating;

/// <summary>The review dialogue of the store that the app came from. A desktop has no store, so its host provides none.</summary>
public interface IInAppRatingHandler
{
    void RequestInAppRating();
}
