/*
 * Plays the dressing room through a child's taps and checks what the avatar wears, what is saved
 * and where the screen leads. Each test starts an app on the shared host, acts inside Play, and
 * then reads the result from the avatar's saved model or from the sprites drawn. Starting the same
 * host a second time stands for closing and reopening the app, so what is found afterwards has
 * come through the save. Choose does the scrolling and tapping in the wardrobe, while NamesOn and
 * Worn read the two sides: the picture and the record.
 */
using Korvani.App;
using Korvani.Common.Avatar;
using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Engine.Storage;
using Korvani.Episodes.E2.WhackAShape;
using Korvani.General.Avatar;
using Korvani.General.Avatar.Selection;
using Korvani.Savegames.Records;
using Korvani.Stagecraft.Avatars;

namespace Korvani.Playtest.Tests.Avatars;

public sealed class DressingTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test, so no test sees the avatar
    /// that another one dressed.
    /// </summary>
    private readonly PlayHost _app = new();

    /// <summary>
    /// Asked of the host at each use, so that after a restart no model of the earlier run is held
    /// on to.
    /// </summary>
    private AvatarDataModel Avatar => _app.Model<AvatarDataModel>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ANewChildChoosesAndDressesAnAvatarThatSurvivesARestart()
    {
        TreasureEpisode.Open(_app, TreasureEpisode.MapName);
        _app.Play(async child =>
        {
            await child.UntilMapIsSettled();
            await child.TapButton("WardrobeButton");
            await child.UntilScene("Avatar");
            // The names are read before the tap, while the choice is still on offer, to compare
            // them with the figure in the mirror.
            var shown = NamesOn(child.The<AvatarTutorial>().RightAvatar);
            await child.TapButton(AvatarScene.RightChoiceName);
            Assert.Equal(shown, NamesOn(child.Named("Mirror").GetInChildren<AvatarView>()!));

            await child.TapButton("body_6");
            await Choose(child, "Eyes", "eyes_c_green");
            await Choose(child, "Hair", "hair_b_pigtails_blond");
            await Choose(child, "Outfit", "outfit_c_dungarees");
            await Choose(child, "Items", "hat_cap_red");
            await child.TapButton("friend_baby_chick");
            await child.TapButton("hand_balloon");
            // The second tap on the same item takes it off again, which is why the left hand's
            // slot is expected to be empty after the restart.
            await child.TapButton("hand_balloon");
            var wasBoy = Avatar.IsMale;
            await child.TapButton("GenderButton");
            // The face follows both the body and the gender: with body 6, a boy who is switched
            // gets body_6_face_g, and a girl body_6_face_b.
            Assert.Equal(wasBoy ? "body_6_face_g" : "body_6_face_b", Worn(SpriteResolverType.Face));
            await child.TapButton(AvatarScene.DoneButtonName);
            await child.UntilScene(TreasureEpisode.MapName);
        });

        // The avatar's scene is opened directly this time; with an avatar already chosen, the
        // tutorial that offers the two figures must not come back.
        TreasureEpisode.Open(_app, "Avatar").Advance(1);

        Assert.Null(Scenes.Find<AvatarTutorial>());
        // The first set has to be contained in the second, so slots that the test did not choose,
        // such as the face, may hold other names.
        Assert.Superset(
            new HashSet<string> { "body_6_leg_l", "eyes_c_green", "hair_b_pigtails_blond", "outfit_c_dungarees", "hat_cap_red",
                "friend_baby_chick" },
            Avatar.GetActiveSpriteNames().Values.ToHashSet());
        Assert.Equal("", Worn(SpriteResolverType.ItemArmL));
        // The picture of the avatar is a file of its own, named after the player; decoding it
        // shows that it is a readable image and not merely present.
        Assert.NotNull(Texture.Decode(DataFolder.ReadBytes($"AvatarUser{Avatar.PlayerId}")));
    }

    [Fact]
    public void AnAreasPrizeIsWornOutlinedOnTheWinScreenAndPlainAfterwards()
    {
        // A prize has two sprites: the outlined one is looked for on the win screen, the plain one
        // by its name in the wardrobe.
        var prize = Garments.Prizes[0][0].ForCompleting;
        _app.Start(new AppOptions { Catalog = new Catalog([new OneGame(new WhackAShapeScene())]), Scene = "WhackAShape" }).Solve();
        _app.Play(async child =>
        {
            await child.Until(() => FrameButtons.Usable(FrameButtons.Next) is not null);
            Assert.Contains(prize.Outlined.Name, NamesOn(child.The<AvatarView>()));
            await child.TapButton("WardrobeButton");
            await child.UntilScene("Avatar");
            await child.TapButton("ItemsTab");
            Assert.True(child.Named(prize.Name).Require<AvatarSelectionItemView>().IsSelected);
        });
    }

    [Fact]
    public void OnTopOfAnotherSceneTheScreenClosesAgain()
    {
        // The avatar's scene is added over one that is already loaded, so Done has to unload it
        // and leave a single scene, where the other tests return to a map.
        _app.Start(new AppOptions { Scene = CommonScenes.ParentalGate });
        _app.Play(async child =>
        {
            await child.Model<SceneLoader>().LoadAdditiveSetActive(CommonScenes.Avatar);
            await child.TapButton(AvatarScene.LeftChoiceName);
            Avatar.UnlockSprite("outfit_knight");
            await Choose(child, "Outfit", "outfit_knight");
            // The knight's outfit leaves the slot for shoes empty, and the striped one must fill
            // it again; otherwise the child would stay barefoot after trying on the knight.
            Assert.Equal("", Worn(SpriteResolverType.Shoes));
            await child.TapButton("outfit_d_stripes");
            Assert.NotEqual("", Worn(SpriteResolverType.Shoes));
            await child.TapButton(AvatarScene.DoneButtonName);
            await child.Until(() => Scenes.Loaded.Count == 1);
        });
    }

    [Fact]
    public void TheAvatarButtonShinesOnceForNewItemsAndLeadsToTheMap()
    {
        _app.Start(new AppOptions { Catalog = new Catalog([new OneGame(new AvatarButtonScene())]), Scene = "AvatarButton" });
        Assert.False(Scenes.Find<AvatarInGameView>()!.Shine!.Enabled);
        Avatar.UnlockSprite("hat_crown");

        _app.Play(async child =>
        {
            // The scene is loaded again over itself, which allowReload permits, so that its button
            // is set up with the new item already unlocked.
            await child.Model<SceneLoader>().LoadSingle(new SceneReference("AvatarButton"), allowReload: true);
            await child.Wait(0.5f);
            Assert.True(child.The<AvatarInGameView>().Shine!.Enabled);
            // Showing the shine uses up the mark for new items, so the button does not shine for
            // the same crown at a later visit.
            Assert.False(Avatar.HasUnlockedNewItems);
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene("Ep1TestMap");
        });
    }

    [Fact]
    public void AnUnknownNameIsDrawnEmptyAndKept()
    {
        TreasureEpisode.Open(_app, "Avatar");
        var view = new SceneObject().AnyAvatar();
        // The record keeps its names by the number of the slot, hence the cast of the enum to int.
        var record = new AvatarData { ActiveSpriteNames = { [(int)SpriteResolverType.ItemHead] = "hat_crown" } };
        view.SetAvatarData(record);
        Assert.Equal(["hat_crown"], NamesOn(view));

        // The view has drawn the crown by now, so an empty result also shows that the old sprite
        // was cleared and not left standing.
        record.ActiveSpriteNames[(int)SpriteResolverType.ItemHead] = "hat_of_a_later_version";
        view.SetAvatarData(record);

        Assert.Empty(NamesOn(view));
        Assert.Equal("hat_of_a_later_version", record.ActiveSpriteNames[(int)SpriteResolverType.ItemHead]);
    }

    [Fact]
    public void APlayerIdCannotChooseWhereThePictureIsSaved()
    {
        TreasureEpisode.Open(_app, "Avatar").Advance(1);
        // The error is announced before the call that logs it, and it is recognised by this part
        // of its text.
        _app.Host.ExpectError("path separator");

        // The id becomes part of a file name, here AvatarUserx/planted, where the slash would lead
        // into another folder.
        _app.Model<AvatarTextureService>().SaveAvatarRenderTextureToFile("x/planted");

        Assert.False(DataFolder.Exists("AvatarUserx/planted"));
    }

    [Fact]
    public void EveryPartCanBeDrawnAndIsNamedAsTheScreenExpects()
    {
        TreasureEpisode.Open(_app, "Avatar");
        var parts = Wardrobe.Current.Libraries.Libraries.SelectMany(library => library.LiveParts).Where(part => !part.IsBodyPart).ToList();

        Assert.Distinct(parts.Select(part => part.SpriteName));
        // No name may contain "body", in capitals or not, or the digit 1: outfit_1 would fail,
        // while outfit_c_dungarees passes.
        Assert.All(parts, part => Assert.DoesNotMatch("(?i)body|1", part.SpriteName));
        // One pixel that is not fully transparent is enough for a part to count as drawn.
        Assert.All(parts, part => Assert.Contains(part.ItemSprite!.Texture.GetPixels(), pixel => pixel.A > 0));
    }

    /// <summary>
    /// Slots without a sprite give null and are dropped, so an avatar on which nothing is drawn
    /// gives an empty array.
    /// </summary>
    private static string[] NamesOn(Component avatar) =>
        [.. avatar.GetAllInChildren<AvatarPartGroupResolver>().Select(slot => slot.SpriteRenderer.Sprite?.Name).OfType<string>()];

    /// <summary>
    /// Opens the tab, scrolls until the item's centre lies in the window, and taps it. An item
    /// above the window is brought down by a swipe of -2, one below it up by a swipe of 2, and its
    /// place is read anew after each swipe.
    /// </summary>
    private static async Task Choose(Child child, string tab, string name)
    {
        await child.TapButton($"{tab}Tab");
        await child.Wait(0.2f);
        var window = child.Named("Window");
        while (!window.Require<UiRect>().ContainsScreenPoint(child.Named(name).Require<UiRect>().ScreenCenter))
            await child.Swipe(window, new Vector2(0, child.Named(name).Transform.Position.Y > window.Transform.Position.Y ? -2 : 2));

        // The list glides on after a swipe; a tap before it is nearly still could miss the item.
        await child.Until(() => window.Require<ScrollView>().Velocity.Length() < 1);
        await child.TapButton(name);
    }

    private string Worn(SpriteResolverType slot) => Avatar.GetActiveSpriteNameForSpriteResolverType(slot);

    /// <summary>
    /// A game with nothing but the avatar's button on its stage, so that the button can be tested
    /// without playing a real game.
    /// </summary>
    private sealed class AvatarButtonScene : MiniGameScene
    {
        public override Line Title => Nouns.Apple.Singular;
        public override Sprite Thumbnail => Nouns.Apple.Picture;
        public override Skill Skill => Skill.Counting;

        protected override void Build(GameStage stage) => stage.UseAvatarButton();
    }
}
