/*
 * Builds the cards for rating, feedback and thanks on the desk's pop-up layer and links them by
 * events. RatingPopup reports a chosen star through one of two events, for the highest rating or
 * for a lower one, and the handlers pass the value to the RatingController, which also sends the
 * data. The controller is returned for the caller to start.
 */
using Korvani.Common.ParentsArea.Rating;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Parents;

/// <summary>Five stars. The best leads to the store's own review, any other to a line of feedback; both end in thanks.</summary>
internal static class RatingPrompt
{
    public static RatingController Build(ParentsDesk desk)
    {
        var card = new MessageCard(
            desk.Popups, "Rating", "party-popper", Wording.Of("Wie gefällt euch Korvani?", "How do you like Korvani?"), "");
        var stars = card.Root.Add<RatingPopup>();
        // The index starts at 0 and ratings at 1. Each round has its own index, so every button
        // keeps its own number.
        foreach (var (index, at) in Places.Row(stars.MaxRating, default, 170).Index())
            card.Card.RoundButton($"Star{index + 1}", Icons.Star, Palette.Yellow, at).OnClick.Wire(stars, self => self.Rate(index + 1));

        var feedback = new MessageCard(
            desk.Popups, "Feedback", "speech-balloon", Wording.Of("Was können wir besser machen?", "What can we do better?"), "")
            .AsTextInput(Wording.Of("Deine Idee", "Your idea"), Wording.Of("Senden", "Send"));
        var thanks = new MessageCard(desk.Popups, "Thanks", "red-heart", Wording.Of("Vielen Dank!", "Thank you!"), Wording.Of(
            "Deine Meinung hilft uns, Korvani besser zu machen.",
            "Your opinion helps us to make Korvani better.")).AsNotice();
        var rating = desk.Stage.Add(new RatingController { RatingPopup = stars });

        stars.MaxRatingSelectedEvent.AddListener(value =>
        {
            // The value has to reach the controller before the data is sent.
            Take(value);
            rating.StartNativeRating();
            rating.SendData("StoreRating");
            thanks.Show();
        });
        stars.NonMaxRatingSelectedEvent.AddListener(value =>
        {
            Take(value);
            feedback.Show();
        });
        feedback.OnSendText.AddListener(text =>
        {
            rating.SetFeedbackValue(text);
            thanks.Show();
        });
        // Tied to the hiding of the card and not to the sending of text, so the report does not
        // depend on a text having been entered.
        feedback.AfterHideActions.Wire(rating, static self => self.SendData("Feedback"));
        var later = card.Buttons.WordButton("Later", Wording.Of("Später", "Later"), FormControls.Quiet, default);
        // Take is not called on this way out, so no rating value is set before the report.
        later.OnClick.Wire(rating, static self => self.SendData("Dismissed"));
        later.OnClick.Deactivates(stars.SceneObject);
        return rating;

        // Shared by both outcomes: it stores the value, then closes the star card so that the next
        // card does not appear on top of it.
        void Take(int value)
        {
            rating.SetRatingValue(value);
            stars.SceneObject.SetActive(false);
        }
    }
}
