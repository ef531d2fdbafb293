/*
 * Builds the calendar's page, the veil on which a present is offered, the button that opens the
 * page, and a separate pop-up for parents. A tapped door writes its index to a variable made in
 * Build, and OpenDoor reads it there to hand out the present through DailyRewardsCalendar, which
 * keeps the rules on dates. OpenCalendar sets the doors up afresh each time. One index stands for
 * the same gift in the door's picture, the day and the reward, so all of them must keep the order
 * of the gifts.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.SharedData.Handlers;
using Korvani.Common.UI.EpisodeUnlock;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Stagecraft.Avatars;

namespace Korvani.General.EpisodeUnlocker.WinterCalendar;

/// <summary>
/// Builds the winter calendar of the running year. Its doors open one a day from the first of December to Christmas Eve, and a door
/// missed stays open to the end of Boxing Day; after that the calendar is out of season, and gives nothing more.
/// </summary>
internal static class CalendarPanel
{
    private const int Order = 100;
    private const int Columns = 8;
    private const int December = 12;

    /// <summary>
    /// Leaf draws at 154 by 204, which is this size less the 22 that Door takes off for the
    /// outline; change them together.
    /// </summary>
    private static readonly Vector2 DoorSize = new(176, 226);

    /// <summary>The first day outside the window.</summary>
    private const int DayAfterBoxingDay = 27;

    /// <summary>
    /// Read from the clock at each use, while a calendar once built keeps the dates of the year in
    /// which it was built.
    /// </summary>
    private static int Season => Time.Now.Year;

    public static DailyRewardsCalendar Build(Stage stage, UiRect buttonParent, AudioPlayer voice)
    {
        // DailyRewardsCalendar has this handler injected to record opened doors, so the scene must
        // bind one.
        stage.Context.Require<SceneInstaller>().Bindings += installer => installer.Install(new TimeBasedEventDataHandler());
        var page = stage.Layer("WinterCalendar", Order).Child("Calendar").Stretch().Inactive();
        page.Child("Snow").Stretch().Add(new Image { Sprite = Backdrops.Snow.Strip() });
        page.Picture(Lodge(), new Vector2(1760, 1040), new Vector2(0, -10));
        var gifts = Garments.WinterGifts;
        var day = new IntVariable();
        // The division drops a remainder: 24 gifts make 3 rows of 8, but 25 would still make 3.
        // Keep the number of gifts a multiple of Columns, as the calendar looks up a door for each
        // of its MaxDays.
        var doors = Places.Grid(Columns, gifts.Count / Columns, new Vector2(0, -115), DoorSize + new Vector2(20, 20))
            .Select((at, index) => Door(page, index, at, day)).ToList();
        var back = page.CornerButton("CloseCalendar", Icons.Back, Palette.Orange, Anchors.TopLeft);

        var veil = page.Veil("Present").Inactive();
        var present = veil.Card("Card", new Vector2(520));
        // The year in the identifier keeps the records of one winter apart from those of the next,
        // so the doors are shut again.
        var calendar = stage.Add(new DailyRewardsCalendar
        {
            StartDate = Date(Season, December, 1),
            EndDate = Date(Season, December, DayAfterBoxingDay),
            MaxDays = gifts.Count,
            CalendarEventIdentifier = $"WinterCalendar{Season}",
            GenericRewardsUnlocker = stage.Add(new GenericRewardsUnlocker { Rewards = [.. gifts.Select(Wardrobe.Current.PartOf)] }),
            RewardScreen = present.SceneObject,
            RewardImage = present.Picture(null, new Vector2(360)),
            Doors = doors,
        });
        OfferPresent(veil, present, calendar);

        var fanfare = stage.SoundPlayer(Sounds.Unlock);
        // OpenDoor needs the index that SetRewardDay writes on the same click; Door has wired that
        // listener before this one is added.
        doors.ForEach(door => door.Button.OnClick.AddListener(OpenDoor));
        back.OnClick.Deactivates(page.SceneObject);
        OpenButton(buttonParent, calendar).OnClick.AddListener(OpenCalendar);
        return calendar;

        // The order matters: InitDoors leaves doors still to come untouched, so all are locked
        // first, and Greeting reads flags that InitVariables and InitDoors have just set.
        void OpenCalendar()
        {
            page.SceneObject.SetActive(true);
            doors.ForEach(door => door.SetDoorLocked());
            calendar.InitVariables();
            calendar.InitDoors();
            calendar.SendOpenCalendarAnalytic();
            voice.PlayAudioClip(Greeting(calendar));
        }

        // GetReward puts the card at the door's place, so the tweens must start after it: the card
        // then grows from 0.3 to full size while it moves from the door to the middle of the veil,
        // 90 units off. The unclaimed flag is worked out again once the door is recorded, so the
        // badge goes out with the last open door.
        void OpenDoor()
        {
            veil.SceneObject.SetActive(true);
            calendar.GetReward(day.RuntimeValue);
            calendar.SetDoorAsCompleted(day);
            calendar.UpdateUnclaimedRewardsAvailable();
            present.Scaled(0.3f).Transform.TweenScale(1, 0.5f).WithEase(Easing.OutBack);
            present.Transform.TweenLocalPosition(new Vector3(0, 90, 0), 0.5f);
            fanfare.PlayRandomAudio();
            voice.PlayAudioClip(CalendarLines.Present);
        }
    }

    /// <summary>Tells the parents of the calendar in its first week.</summary>
    public static UpdatePopUp News(Stage stage, UiRect layer)
    {
        var card = new MessageCard(
            layer, "News", "snowman", Wording.Of("Der Winterkalender ist da", "The winter calendar is here"), Wording.Of(
            "Hinter 24 Türen wartet jeden Tag ein Geschenk für die Spielfigur. Der Schneemann unter den Episoden führt hin.",
            "Behind 24 doors, a present for your child’s figure waits each day. The snowman below the episodes leads there."));
        // Both dates use the text form of Date, and the dismiss button closes this same pop-up.
        var news = card.Root.Add(new UpdatePopUp
        {
            LatestPopUpDisplayDateString = Date(Season, December, 1),
            IsTimeLimited = true,
            StartDateString = Date(Season, December, 1),
            EndDateString = Date(Season, December, 8),
            RequiresAdult = true,
            AskAdultAudioPlayer = stage.VoicePlayer(HubLines.AskAnAdult),
        });
        card.Dismiss().OnClick.Wire(news, static self => self.ClosePopup());
        return news;
    }

    /// <summary>
    /// Must match DailyRewardsCalendar.DateFormat, month first and with leading zeros: 1 December
    /// 2030 becomes 12/01/2030.
    /// </summary>
    private static string Date(int year, int month, int day) => $"{month:00}/{day:00}/{year}";

    /// <summary>
    /// The first true case wins. With nothing opened yet, the introduction plays even if several
    /// doors wait; on 3 December with only door 1 opened, doors 2 and 3 wait and SeveralDoors
    /// plays.
    /// </summary>
    private static Line Greeting(DailyRewardsCalendar calendar) =>
        calendar.IsCalendarIntroPlaying ? CalendarLines.Introduction
        : calendar.HasMultipleDoorsAvailable ? CalendarLines.SeveralDoors
        : calendar.UnclaimedRewardsAvailable ? CalendarLines.OneDoor
        : CalendarLines.AllOpen;

    private static Button OpenButton(UiRect parent, DailyRewardsCalendar calendar)
    {
        // Below the back button: the bottom left corner is the guardian's and the child's.
        var button = parent.CornerButton("CalendarButton", Sprite.Stock("snowman-without-snow"), Palette.Teal, Anchors.TopLeft,
            fromCorner: 1)
            .Inactive();
        var badge = button.UiRect.WorldSized("Waiting", new Vector2(56)).Inactive();
        badge.LivePicture(Sprite.Stock("wrapped-gift"), width: 0.7f, moves: new AnimatorGraph().State(PictureClips.Beckon));
        // Button and badge start inactive and follow the calendar's two variables, so they appear
        // only once InitCalendarButton has found the calendar in season.
        calendar.ShowCalendarButton.OnValueChangedWithValue += button.SceneObject.SetActive;
        calendar.UnclaimedRewardsAvailable.OnValueChangedWithValue += badge.SetActive;
        return button;
    }

    /// <summary>
    /// Both buttons take the veil away, and the wardrobe button also loads the avatar scene. The
    /// present is already the child's by then, so neither button has to grant it.
    /// </summary>
    private static void OfferPresent(UiRect veil, UiRect present, DailyRewardsCalendar calendar)
    {
        present.WorldSized("Twinkle").Effect(Effects.Twinkle(2.4f));
        var tryOn = veil.RoundButton("WardrobeButton", Sprite.Stock("t-shirt"), Palette.Pink, new Vector2(-150, -330), size: 190);
        var done = veil.RoundButton("TakePresent", Icons.Check, Palette.Green, new Vector2(150, -330), size: 190);
        tryOn.OnClick.Wire(calendar, static self => self.LoadAvatarScene());
        foreach (var button in new[] { tryOn, done })
            button.OnClick.Deactivates(veil.SceneObject);
    }

    /// <summary>
    /// The gift's picture lies beneath the leaf, and the door opens by switching that leaf off
    /// through Fill. The highlight and the pen share one holder on top, and the door switches them
    /// together.
    /// </summary>
    private static CalendarDoor Door(UiRect page, int index, Vector2 at, IntVariable day)
    {
        var rect = page.Child($"Door{index + 1}", DoorSize, at);
        var outline = rect.Plate("Outline", DoorSize);
        var inside = DoorSize - new Vector2(22);
        rect.Plate("Inside", inside, color: Palette.Cream, radius: 22)
            .UiRect.Picture(Garments.WinterGifts[index].Sprite, inside - new Vector2(30));
        var leaf = rect.Picture(Leaf(index), inside);
        var things = rect.WorldSized("Today");
        var door = rect.Add(new CalendarDoor
        {
            Rect = rect,
            DayIndex = index,
            Outline = outline,
            ActiveOutlineColor = Palette.Yellow,
            InactiveOutlineColor = Palette.Brown.Shade(2),
            HighlightEffect = things.Effect(Effects.Twinkle()).SceneObject,
            PenHelp = things.LivePicture(
                PropArt.Stylus, new Vector2(0.2f, -0.3f), 0.9f, moves: new AnimatorGraph().State(PictureClips.Pulse)).SceneObject,
            Fill = leaf.SceneObject,
            Button = rect.Add(new Button { TargetVisual = leaf, DisabledTint = new Color(0.62f, 0.62f, 0.7f, 1) }),
            RewardDayIndex = day,
        });
        door.Button.OnClick.Wire(door, static self => self.SetRewardDay());
        return door;
    }

    /// <summary>
    /// The colours repeat after five doors: index 6, labelled 7, gives 6 % 5 = 1 and is teal. Eight
    /// doors further on the colour differs as well, since 8 is no multiple of 5.
    /// </summary>
    private static Sprite Leaf(int index) => Sketch.Centered(nameof(Leaf), 154, 204, pen =>
    {
        Color[] colors = [Palette.Red, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Green];
        var color = colors[index % colors.Length];
        pen.Solid(Paths.Box(0, 0, 154, 204, 22), color, highlight: false)
            .Text($"{index + 1}", -4, -14, 84, Palette.Cream).Circle(52, 36, 9, Palette.Yellow)
            .Fill(Paths.Sparkle(-40, 62, 16), color.Pale(0.5f)).Fill(Paths.Sparkle(-8, 76, 9), color.Pale(0.5f));
    });

    private static Sprite Lodge() => Sketch.Centered(nameof(Lodge), 1760, 1040, pen =>
    {
        const string roof = "M-830 -270L0 -470L830 -270";
        pen.Box(520, -420, 110, 150, 8, Palette.Red.Shade(2)).Box(520, -492, 136, 40, 20, Palette.White)
            .Fill("M-810 500V-280L0 -470L810 -280V500Z", Palette.Wood);
        // Draws the gaps between the planks every 70 units, from -270 down to 430.
        for (var y = -270; y < 500; y += 70)
            pen.Line(Paths.Segment(-806, y, 806, y), Palette.Wood.Shade(), 5);

        pen.Line(roof, Palette.Brown.Shade(), 56).At(0, -22, snow => snow.Line(roof, Palette.White, 54))
            .Fill(Paths.Star(0, -350, 62), Palette.Yellow).Box(0, 500, 1700, 40, 20, Palette.White);
    });
}
