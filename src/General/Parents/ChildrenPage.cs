/*
 * Builds the page on which a parent looks after the children: the strip to choose from, the button
 * to add a child, and rows for the chosen child's name, birthday and play time. Build first links
 * the selection view with the popup for a new child, then creates the settings and refreshes them
 * whenever a user is selected. Name and birthday are changed in popups that save on confirmation,
 * whereas play time is saved on every tap by a ScreenLimitChanger.
 */
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Options;
using Korvani.Common.UI.Profiles;
using Korvani.Common.UI.UICustom;
using Korvani.General.Onboarding.Views;
using Korvani.General.Widgets;

namespace Korvani.General.Parents;

/// <summary>Each child's name, birthday and play time, and the way to add or delete a child.</summary>
internal static class ChildrenPage
{
    /// <summary>
    /// Shared by the popups for adding and renaming, so a name that fits one also fits the other.
    /// </summary>
    private const int LongestName = 20;

    private static readonly Vector2 ControlPlace = new(600, 4);

    public static BaseView Build(ParentsDesk desk, UiRect page)
    {
        ChildStrip.Build(page, new Vector2(-100, 335), 1140);
        var list = page.Add(new ParentsAreaChildSelectionView
        {
            AddChildButton = page.WordButton(
                "AddChild", Wording.Of("Neues Kind", "Add a child"), Palette.Green, new Vector2(635, 338), 290),
        });
        var naming = NewChildPopup(desk.Popups);
        // The button only opens the popup. The child is added when the popup sends its text, so
        // closing it without sending adds nobody.
        list.AddChildButton.OnClick.Wire(naming, static self => self.Show());
        naming.OnSendText.Wire(list, static (self, name) => self.AddChild(name));

        // Its parts read the child when they are enabled.
        var settings = Settings(desk, page.Child("Child"));
        page.Add<EngineEventOnUserSelected>().OnUserSelected.AddListener(() =>
        {
            // Hiding comes first because showing a view that is already visible would not enable
            // its parts again. The play time, for one, is read in HandleEnabled and would stay
            // that of the previous child.
            settings.Hide();
            settings.Show();
        });
        return list;
    }

    private static ParentsAreaChildSettingView Settings(ParentsDesk desk, UiRect panel)
    {
        // The braces are slots for the TextReplacer components added to these labels below: one
        // value for the name, two for the birthday. A translation must keep them.
        var name = ParentsDesk.Row(panel, "Name", Sprite.Stock("pencil"), "Name", "{0}", y: 180);
        var birth = ParentsDesk.Row(panel, "Birth", Sprite.Stock("birthday-cake"), Wording.Of("Geburtstag", "Birthday"), "{0} {1}", y: 24);
        name.Text.IsRichText = false;
        AddPlayTime(panel);
        // MonthNames follows .NET's convention: index 0 is January, and the array has thirteen
        // entries, the last of them empty in a twelve-month calendar.
        var view = panel.Add(new ParentsAreaChildSettingView
        {
            MonthProvider = new MonthProvider { MonthNames = Wording.Culture.DateTimeFormat.MonthNames },
            ChildName = name.Text.UiRect.Add<TextReplacer>(),
            ChildBirthDate = birth.Text.UiRect.Add<TextReplacer>(),
            BirthDateNotGiven = Wording.Of("Noch nicht angegeben", "Not given yet"),
            ChildNameView = NamePopup(desk.Popups),
            ChildBirthView = BirthPopup(desk.Popups),
            DeleteChildButton = panel.WordButton(
                "DeleteChild", Wording.Of("Kind löschen", "Delete child"), Palette.Red, new Vector2(0, -300)),
        });
        var change = Wording.Of("Ändern", "Change");
        name.Row.WordButton("ChangeName", change, Palette.Blue, ControlPlace, 290)
            .OnClick.Wire(view, static self => self.OpenChildNameView());
        birth.Row.WordButton("ChangeBirth", change, Palette.Blue, ControlPlace, 290)
            .OnClick.Wire(view, static self => self.OpenChildBirthView());

        var question = new MessageCard(
            desk.Popups, "DeleteChildQuestion", "wastebasket", Wording.Of("Dieses Kind löschen?", "Delete this child?"),
            Wording.Of(
                "Sein Avatar und alle seine Spielstände gehen verloren. Das lässt sich nicht rückgängig machen.",
                "Their avatar and all their progress will be lost. This cannot be undone."))
                .AsQuestion(Wording.Of("Löschen", "Delete"), Palette.Red);
        // The view's method is handed to the question as the action to run, so the button alone
        // deletes nothing.
        view.DeleteChildButton.OnClick.AddListener(() => question.Show(view.DeleteSelectedChild));
        return view;
    }

    private static void AddPlayTime(UiRect panel)
    {
        var (row, _, _) = ParentsDesk.Row(
            panel, "PlayTime", Sprite.Stock("hourglass-not-done"), Wording.Of("Spielzeit", "Play time"),
            Wording.Of(
                "Danach ist Zeit für eine Pause.",
                "After that it is time for a break."), y: -132);
        // The label is a pattern for the replacer: when the changer passes 45, the English text
        // reads "45 min". It is centred between the two buttons, as 514 is halfway from 330 to
        // 698.
        var minutes = row.Heading(Wording.Of("{0} Min.", "{0} min"), new Vector2(514, 0), 240, 46);
        // The changer must exist before the buttons, whose clicks call it. It applies its own
        // default step and limits, since none are set here.
        var changer = row.Add(new ScreenLimitChanger { TimeText = minutes.UiRect.Add<TextReplacer>() });
        row.RoundButton("LessTime", Icons.Minus, Palette.Blue, new Vector2(330, 0), size: 100)
            .OnClick.Wire(changer, static self => self.DecreaseTime());
        row.RoundButton("MoreTime", Icons.Plus, Palette.Blue, new Vector2(698, 0), size: 100)
            .OnClick.Wire(changer, static self => self.IncreaseTime());
    }

    private static TextInputPopup NewChildPopup(UiRect layer)
    {
        var popup = new MessageCard(layer, "NewChild", "teddy-bear", Wording.Of("Wie heißt das Kind?", "What is the child’s name?"), "")
            .AsTextInput("Name", Wording.Of("Anlegen", "Add"));
        popup.InputField.CharacterLimit = LongestName;
        return popup;
    }

    private static ChildNameView NamePopup(UiRect layer)
    {
        var card = new MessageCard(layer, "NamePopup", "pencil", Wording.Of("Name ändern", "Change the name"), "");
        var view = card.Root.Add(new ChildNameView
        {
            InputField = card.Card.Field("NameField", "Name", default),
            ContinueButton = card.Confirm(Wording.Of("Speichern", "Save")),
            ShowCurrentNameOnEnable = true,
        });
        view.InputField.CharacterLimit = LongestName;
        view.InputField.OnValueChanged.Wire(view, static (self, text) => self.OnUpdateText(text));
        // Focus waits until the popup has been shown, so that the field is visible when it takes
        // the cursor.
        view.AfterShowActions.Wire(view.InputField, static field => field.Focus());
        // Confirming has two listeners, one that takes over the name and one that closes the
        // popup. Cancel has only the closing one, so the typed text is not applied.
        view.ContinueButton.OnClick.Wire(view, static self => self.ConfirmChildName());
        view.ContinueButton.OnClick.Wire(view, static self => self.Hide());
        card.Cancel().OnClick.Wire(view, static self => self.Hide());
        return view;
    }

    private static ChildBirthView BirthPopup(UiRect layer)
    {
        var card = new MessageCard(layer, "BirthPopup", "birthday-cake", Wording.Of("Geburtstag ändern", "Change the birthday"), "");
        // ShowCurrentDate asks for the stored birthday to be shown on opening. The reels offer
        // month and year only, with no day.
        var view = card.Root.Add(new ChildBirthView
        {
            MonthReel = card.Card.MonthReel(new Vector2(-175, -15)),
            YearReel = card.Card.YearReel(new Vector2(175, -15)),
            ShowCurrentDate = true,
        });
        var save = card.Confirm(Wording.Of("Speichern", "Save"));
        // The same pair as in the name popup: save, then close. Cancel below only closes.
        save.OnClick.Wire(view, static self => self.ConfirmChildBirthDate());
        save.OnClick.Wire(view, static self => self.Hide());
        card.Cancel().OnClick.Wire(view, static self => self.Hide());
        return view;
    }
}
