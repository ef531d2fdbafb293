/*
 * Builds the onboarding's forms for the child's name, birth date and play time, as extension
 * methods on a page's UiRect. Each form lays out its controls, creates the view that handles them
 * and wires the control events to that view, which it returns to the caller. Question and
 * ContinueButton give the pages a common heading and foot. The wiring lambdas are static and
 * capture nothing, so the target is passed to Wire as an argument.
 */
using Korvani.Common.UI.UICustom;
using Korvani.General.Onboarding.Views;
using Korvani.General.Widgets;

namespace Korvani.General.Onboarding;

/// <summary>What the onboarding's pages share, and its forms about the child. A page is 1200 by 700.</summary>
internal static class ChildForms
{
    public const string ContinueName = "Continue";

    private const int LongestName = 20;
    private const float ReelScale = 1.3f;

    extension(UiRect page)
    {
        /// <summary>A page's heading, and the words below it.</summary>
        public void Question(string heading, string explanation)
        {
            // Positions count from the page's centre. At a height of 700 the edges lie at 350 and
            // -350, so this heading at 290 and the continue button at -290 are centred 60 inside
            // them.
            page.Heading(heading, new Vector2(0, 290), 1140, 60);
            page.Paragraph(explanation, new Vector2(0, 190), new Vector2(1080, 110));
        }

        /// <summary>The green button at the foot of a page.</summary>
        public Button ContinueButton(string? text = null, float x = 0) =>
            page.WordButton(ContinueName, text ?? Wording.Of("Weiter", "Continue"), Palette.Green, new Vector2(x, -290), 460);

        public ChildNameView NameForm()
        {
            page.Question(
                Wording.Of("Wie heißt dein Kind?", "What is your child’s name?"),
                Wording.Of(
                    "Ein Spitzname genügt.\nWeitere Kinder legst du im Elternbereich an.",
                    "A nickname will do.\nYou can add more children in the parents’ area."));
            page.Picture(Sprite.Stock("teddy-bear"), new Vector2(170), new Vector2(0, 50));
            var input = page.Field("Name", Wording.Of("Vorname", "First name"), new Vector2(0, -115));
            // Limits the typing itself, so a name longer than 20 characters cannot be entered in
            // the field.
            input.CharacterLimit = LongestName;
            var view = page.Add(new ChildNameView
            {
                InputField = input,
                ContinueButton = page.ContinueButton(),
                ShowCurrentNameOnEnable = true,
            });
            input.OnValueChanged.Wire(view, static (self, text) => self.OnUpdateText(text));
            // Submitting the field and pressing the button both end in ConfirmChildName, so a rule
            // for accepting names belongs there.
            input.OnSubmit.Wire(view, static self => self.ConfirmChildName());
            view.ContinueButton.OnClick.Wire(view, static self => self.ConfirmChildName());
            // Focus waits until the view has been shown, as the form is built before that.
            view.AfterShowActions.Wire(input, static self => self.Focus());
            return view;
        }

        public ChildBirthView BirthForm()
        {
            page.Question(
                Wording.Of("Wann ist dein Kind geboren?", "When was your child born?"),
                Wording.Of("Monat und Jahr genügen.", "The month and the year are enough."));
            var view = page.Add(new ChildBirthView
            {
                MonthReel = page.MonthReel(new Vector2(-230, -35)).Scaled(ReelScale),
                YearReel = page.YearReel(new Vector2(230, -35)).Scaled(ReelScale),
                ShowCurrentDate = true,
            });
            page.ContinueButton().OnClick.Wire(view, static self => self.ConfirmChildBirthDate());
            return view;
        }

        /// <summary>The minutes of play between a minus and a plus.</summary>
        public ScreenLimitChanger PlayTimeStepper(Vector2 position)
        {
            var stepper = page.Child("PlayTime", position: position);
            // The text keeps its {0} open here; the changer gets the label's TextReplacer to put
            // the minutes in.
            var minutes = stepper.Plate("Minutes", new Vector2(420, 120))
                .UiRect.Heading(Wording.Of("{0} Minuten", "{0} minutes"), default, 380);
            var changer = stepper.Add(new ScreenLimitChanger { TimeText = minutes.UiRect.Add<TextReplacer>() });
            // The plate is 420 wide and ends at 210 on each side. A button of 120 centred at 300
            // begins at 240, which leaves a gap of 30.
            stepper.RoundButton("LessTime", Icons.Minus, Palette.Blue, new Vector2(-300, 0), size: 120)
                .OnClick.Wire(changer, static self => self.DecreaseTime());
            stepper.RoundButton("MoreTime", Icons.Plus, Palette.Blue, new Vector2(300, 0), size: 120)
                .OnClick.Wire(changer, static self => self.IncreaseTime());
            return changer;
        }
    }
}
