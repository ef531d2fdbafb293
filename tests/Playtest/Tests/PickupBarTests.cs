using Korvani.App;
using Korvani.Common.Pickups;

namespace Korvani.Playtest.Tests;

public sealed class PickupBarTests
{
    /// <summary>
    /// The bar of what has been gathered lies between the frame's buttons in the top corners, at 16:9 and at 4:3: the dozen icons of
    /// "gathering materials" and "gathering ideas" once ran under the back button and the two on the right in a 4:3 picture.
    /// </summary>
    [Theory]
    [InlineData("GatheringMaterials", 1024, 768)]
    [InlineData("GatheringMaterials", 1280, 720)]
    [InlineData("GatheringIdeas", 1024, 768)]
    public void TheBarLiesBetweenTheCornerButtons(string scene, int width, int height)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = "en" });
        Screen.Resize(width, height);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn);
            var bar = child.The<PickupBar>().SceneObject.Get<UiRect>()!.ScreenArea;
            var buttons = child.All<Button>().Where(button => button.Name is FrameButtons.Back or FrameButtons.Help or FrameButtons.PenFilm
                && button.IsUsable)
                .Select(button => button.UiRect.ScreenArea).ToList();
            Assert.Equal(3, buttons.Count);
            Assert.All(buttons, button => Assert.False(button.Overlaps(bar), $"The bar {bar} runs under a corner button at {button}."));
            Assert.InRange(bar.Width, 0.2f * width, width);
        });
    }
}
