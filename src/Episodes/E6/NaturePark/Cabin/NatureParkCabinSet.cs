using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.Cabin;

/// <summary>Builds the cabin section: the cabins that can stand there, the room inside, the letterbox and the row
/// of cabins to build.</summary>
internal static class NatureParkCabinSet
{
    private const float ButtonSpacing = 190;

    /// <summary>Returns what is tapped to go into the cabin.</summary>
    public static Transform Build(
        GameStage stage, NatureParkCabinController cabin, NatureParkController park, NatureParkSaveFileController record, AudioPlayer voice,
        StylusClickHelp click)
    {
        var x = NatureParkScene.SectionX[NatureParkController.CabinSection];
        var root = stage.World.Child("Cabin", new Vector2(x, 0));
        var cabins = Enumerable.Range(0, CabinVariants.Count)
            .Select(index => root.Picture(CabinVariants.Picture(index), new Vector2(-1.2f, -4.2f), width: 6.4f, order: 2)
                .SceneObject.Inactive())
            .ToArray();
        var entrance = root.Child("Entrance", new Vector2(-1.2f, -1.6f));
        entrance.HitBox(6, 5);

        var indoors = root.Child("Indoors", Vector2.Zero);
        // The room reaches from the close view's left side to the letterbox, which stands outside at its corner, clear of its wall.
        indoors.Picture(NatureParkArt.CabinRoom, new Vector2(-2.15f, -0.5f), width: 11.9f, order: 10);
        var bed = indoors.Picture("bed", new Vector2(1.6f, -2.4f), width: 4.2f, order: 12);
        bed.SceneObject.HitBox(4.2f, 3);
        indoors.Picture(PropArt.Shadow, new Vector2(-5, -3.9f), width: 3.2f).SortingOrder = 11;
        indoors.Picture(CabinArt.Workbench, new Vector2(-5, -3.9f), width: 3, order: 12);
        var saw = indoors.Picture("carpentry-saw", new Vector2(-5, -1.7f), width: 2.2f, order: 13);
        saw.SceneObject.HitBox(2.6f, 2.2f);
        Tap(stage, bed.SceneObject, cabin, static self => self.OnClickedOnBed());
        Tap(stage, saw.SceneObject, cabin, static self => self.OnClickedOnSaw());

        var mailBox = AddMailBox(stage, root, record, park);
        var (selection, buttons) = AddCabinButtons(stage, cabin);
        (cabin.SaveFileController, cabin.GameController, cabin.Cabins, cabin.Indoors, cabin.MailBox) =
            (record, park, cabins, indoors, mailBox);
        (cabin.CabinAudioPlayer, cabin.CabinSelectionUI, cabin.CabinsButtons, cabin.StylusClickHelp) = (voice, selection, buttons, click);
        (cabin.SawTransform, cabin.BedTransform, cabin.CabinSleepDirector) = (saw.Transform, bed.Transform, AddSleep(stage));
        return entrance.Transform;
    }

    private static void Tap(GameStage stage, SceneObject thing, NatureParkCabinController cabin, Action<NatureParkCabinController> call)
    {
        var tappable = thing.Add<Tappable>();
        tappable.OnTapped.Wire(cabin, call);
        tappable.OnTapped.Wire(thing.Add(new TweenPlayer
        {
            Custom = static (target, _) => target.Transform.PunchScale(new Vector3(-0.12f), 0.4f, 6),
        }), static player => player.Restart());
        tappable.OnTapped.Plays(stage.SoundPlayer(Sounds.Tap), Sounds.Tap);
    }

    private static MailBox AddMailBox(GameStage stage, SceneObject root, NatureParkSaveFileController record, NatureParkController park)
    {
        // The letterbox stands at the corner of the cabin's room in the close view, its row of stars clear of the view's right side, and
        // near enough to the cabin to be whole in the landscape dragged to its right end too, where the view stops short of its limit
        // so that the park's guide is whole in it: the present lies at its foot.
        var post = root.Child("Letterbox", new Vector2(5.2f, -4.2f));
        post.Picture(PropArt.Shadow, width: 1.8f);
        var box = post.Picture("closed-mailbox-with-raised-flag", new Vector2(0, 1.1f), width: 2.2f, order: 14);
        box.SceneObject.HitBox(2.2f, 2.4f);
        var stars = Enumerable.Range(0, 5).Select(index =>
        {
            var at = new Vector2((index - 2) * 0.5f, 2.75f);
            post.Picture(PropArt.Star, at, width: 0.48f, order: 15).Color = Palette.Ink.WithAlpha(0.18f);
            return post.Picture(PropArt.Star, at, width: 0.48f, order: 16).SceneObject.Inactive();
        }).ToArray();
        var present = post.Picture("wrapped-gift", new Vector2(-0.5f, 0.5f), width: 1.3f, order: 17).SceneObject;
        var mailBox = post.Add(new MailBox
        {
            SaveFileController = record,
            RewardsPanel = present,
            Stars = stars,
            NoRewardAudioPlayer = stage.VoicePlayer(NatureParkLines.NoStarsYet),
            RewardAudioPlayer = stage.VoicePlayer(NatureParkLines.Present),
            FillingAudioPlayer = stage.VoicePlayer(NatureParkLines.MoreStars),
            AllGivenAudioPlayer = stage.VoicePlayer(NatureParkLines.AllPresents),
            IsAPresentLeft = () => park.IsAPresentLeft,
        });
        var tappable = box.SceneObject.Add<Tappable>();
        tappable.OnTapped.Wire(mailBox, static self => self.ShowReward());
        tappable.OnTapped.Plays(stage.SoundPlayer(Sounds.Knock), Sounds.Knock);
        return mailBox;
    }

    private static (SceneObject Row, CabinButton[] Buttons) AddCabinButtons(GameStage stage, NatureParkCabinController cabin)
    {
        var row = stage.Ui.Centered("Cabins to build", new Vector2(CabinVariants.Count * ButtonSpacing, 220), new Vector2(0, 150),
            Anchors.Bottom);
        var buttons = new CabinButton[CabinVariants.Count];
        for (var index = 0; index < CabinVariants.Count; index++)
        {
            var at = new Vector2(Places.FromMiddle(index, CabinVariants.Count) * ButtonSpacing, 0);
            var button = row.RoundButton($"Cabin {index}", CabinVariants.Picture(index).WithWidth(1.2f), Palette.Cream, at, size: 170);
            var padlock = button.UiRect.Picture(Sprite.Stock("locked"), new Vector2(72), new Vector2(50, -50), name: "Padlock");
            var chosen = index;
            button.OnClick.Wire(cabin, self => self.ChangeCabin(chosen));
            buttons[index] =
                button.SceneObject.Add(new CabinButton { LockImage = padlock.SceneObject, Image = button.GetInChildren<Image>()! });
        }

        return (row.SceneObject, buttons);
    }

    /// <summary>Night falls over the park and lifts again.</summary>
    private static TimelineDirector AddSleep(GameStage stage)
    {
        var night = stage.Ui.Veil("Night");
        night.SceneObject.Inactive();
        var moon = night.Picture(Sprite.Stock("crescent-moon"), new Vector2(260), new Vector2(0, 120));
        night.Picture(Sprite.Stock("zzz"), new Vector2(160), new Vector2(220, 260));
        return stage.Timeline("Sleep").Show(night.SceneObject).Sound(Sounds.Yawn).Wait(0.6f).Sound(Sounds.Snore).Wait(1.8f)
            .Tween(moon.Transform, 0.6f, static (figure, seconds) => figure.TweenScale(0.2f, seconds))
            .Then().Hide(night.SceneObject).Sound(Sounds.Chirp).Director;
    }
}

/// <summary>What the cabin's room has that the stock lacks.</summary>
internal static class CabinArt
{
    public static Sprite Workbench { get; } = Sketch.Standing(nameof(Workbench), 300, 130, pen => pen
        .Solid("M-130 -20H-108V0H-130ZM108 -20H130V0H108Z", Palette.Brown.Shade(0.6f), highlight: false)
        .Solid("M-140 -130H140V-100H-140Z", Palette.Brown)
        .Solid("M-130 -100H-108V-20H-130ZM108 -100H130V-20H108Z", Palette.Brown.Shade(0.6f), highlight: false));
}
