/*
 * Builds the reward screen as an inactive template: a celebration panel with two outfit pictures,
 * a wardrobe button on the left and a next button on the right. Both buttons report to one
 * CutsceneRewardView, which also holds the voice line for each choice.
 */
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Stagecraft.Frame;

/// <summary>The end of a cutscene that hands over outfits: go on, or try them on.</summary>
internal static class RewardPanel
{
    public static SceneObject Template(Stage stage)
    {
        var canvas = Canvas.Create("Reward", stage.Context.Transform).Inactive();
        canvas.SortingOrder = 100;
        // The panel is inactive in its own right, so waking the canvas alone does not show it; the
        // view gets it as PanelParent.
        var panel = WinPanel.Celebration(canvas.UiRect).Inactive();
        var wardrobe = panel.RoundButton("WardrobeButton", Sprite.Stock("t-shirt"), Palette.Pink, new Vector2(-170, -380), size: 190);
        var next = panel.RoundButton(WinPanel.NextButtonName, Icons.Forward, Palette.Green, new Vector2(170, -380), size: 190);
        var view = canvas.SceneObject.Add(new CutsceneRewardView
        {
            PanelParent = panel.SceneObject,
            OutfitMaleReward = panel.Picture(null, new Vector2(360), new Vector2(-200, 30)),
            OutfitFemaleReward = panel.Picture(null, new Vector2(360), new Vector2(200, 30)),
            AvatarButton = wardrobe.Transform,
            NextSceneButton = next.Transform,
            NextAudios = [FrameLines.RewardGoOn],
            AvatarAudios = [FrameLines.RewardTryOn],
        });
        // Wired last, since the view is the target and itself needs both buttons' transforms.
        wardrobe.OnClick.Wire(view, static self => self.OnAvatarButtonPressed());
        next.OnClick.Wire(view, static self => self.OnNextButtonPressed());
        return canvas.SceneObject;
    }
}
