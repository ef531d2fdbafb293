/*
 * Builds the win screen as a tree of objects and hands the parts that change to a WinView.
 * Template makes the canvas, calls Celebration for the veil, sunburst and confetti, then puts
 * dancers, stars, rewards and buttons on the panel it gets back. Both the canvas and the panel are
 * left inactive, so nothing is seen until both are switched on. Celebration holds nothing that is
 * particular to winning, so another canvas can use it too.
 */
using Korvani.Common.Configs;
using Korvani.Common.UI.Win;
using Korvani.Stagecraft.Avatars;

namespace Korvani.Stagecraft.Frame;

/// <summary>The win screen: confetti, a dance, the stars towards the next reward, and the buttons to play again or go on.</summary>
internal static class WinPanel
{
    public const string NextButtonName = "NextButton";
    public const string ReplayButtonName = "ReplayButton";
    public const string WardrobeButtonName = "WardrobeButton";

    private const int StarCount = 5;

    /// <summary>How large the sunburst behind a celebration is, in units of its canvas.</summary>
    public static readonly Vector2 SunburstSize = new(1040);

    public static SceneObject Template(Stage stage, Character host)
    {
        var canvas = Canvas.Create("Win", stage.Context.Transform).Inactive();
        canvas.SortingOrder = 100;
        var panel = Celebration(canvas.UiRect);
        var dancers = panel.WorldSized("Dancers", new Vector2(0, -210));
        dancers.Puppet(host.Skin, new Vector2(-4.5f, 0), height: 3.4f, moves: PuppetMoves.Graph().Bool(PuppetMoves.Dancing, true));
        dancers.Add(new HostStepsAside { Host = host });
        dancers.LiveAvatar(height: 4.3f).Require<AvatarFigure>().IsDancing = true;

        // Both rows of stars below use these places, so that a lit star covers the silhouette with
        // the same index.
        var places = Places.Row(StarCount, new Vector2(0, 400), 170);
        var exits = canvas.SceneObject.Add<Exits>();
        var wardrobe = panel.Child("Wardrobe", new Vector2(760, 460), new Vector2(0, 40));
        // The clear image gives the whole 760 by 460 area a surface for touches; the button on the
        // area and the round one within it lead to the same scene.
        wardrobe.Add(new Image { Color = Color.Clear });
        wardrobe.RoundButton(WardrobeButtonName, AvatarIcons.Outfit, Palette.Purple, new Vector2(480, -120))
            .OnClick.Wire(exits, static self => self.To(CommonScenes.Avatar));
        wardrobe.Add<Button>().OnClick.Wire(exits, static self => self.To(CommonScenes.Avatar));

        canvas.SceneObject.Add(new WinView
        {
            PanelParent = panel.SceneObject.Inactive(),
            AvatarParent = dancers,
            EmptyStars =
                [.. places.Select(at => panel.Picture(PropArt.Silhouette(PropArt.Star, Palette.Cream.WithAlpha(0.45f)), new Vector2(150),
                    at).SceneObject)],
            Stars = [.. places.Select(at => panel.Picture(PropArt.Star, new Vector2(150), at).SceneObject)],
            OutfitMaleReward = panel.Picture(null, new Vector2(360), new Vector2(-200, 30)),
            OutfitFemaleReward = panel.Picture(null, new Vector2(360), new Vector2(200, 30)),
            LoadAvatarScreenArea = wardrobe.SceneObject,
            ReplayButton = panel.RoundButton(ReplayButtonName, Icons.Replay, Palette.Orange, new Vector2(-170, -380), size: 190),
            NextButton = panel.RoundButton(NextButtonName, Icons.Forward, Palette.Green, new Vector2(170, -380), size: 190),
        });
        return canvas.SceneObject;
    }

    /// <summary>A veil with turning beams and a burst of confetti, for whatever is celebrated in its middle.</summary>
    public static UiRect Celebration(UiRect canvas)
    {
        var panel = canvas.Veil("Panel");
        // Each loop turns by 30 and starts again from 0, so the join goes unseen only if the
        // sunburst looks the same after such a turn.
        var turning = new MotionClip("Turn", 4, static (pose, t) => pose.Root.Turn(30 * t)).Looping();
        panel.Picture(PropArt.Sunburst, SunburstSize, new Vector2(0, 20))
            .SceneObject.Add(new Animator { Controller = new AnimatorGraph().State(turning) });
        // Set below the middle because the confetti is thrown upwards. Confetti() leaves
        // PlayOnEnable unset; with it, the burst goes off as the panel is shown.
        panel.WorldSized("Confetti", new Vector2(0, -560)).Effect(Effects.Confetti()).PlayOnEnable = true;
        return panel;
    }
}
