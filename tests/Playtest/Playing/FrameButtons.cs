using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Older;

namespace Korvani.Playtest.Playing;

/// <summary>The buttons that the frame puts around every game, by the names of their objects.</summary>
public static class FrameButtons
{
    public const string Back = GameStage.BackButtonName;
    public const string Help = "HelpButton";
    public const string PenFilm = "PenFilmButton";
    public const string SkipTutorial = "SkipButton";
    public const string Next = "NextButton";
    public const string Replay = "ReplayButton";

    /// <summary>The corner button that a finger would land on.</summary>
    public static Button? At(Vector2 screenPoint) =>
        UiEvents.HitAt(screenPoint)?.GetInParent<Button>() is { Name: Back or Help or PenFilm or SkipTutorial } button ? button : null;

    /// <summary>The button of that name, if it is shown and nothing covers it.</summary>
    public static Button? Usable(string name) => Scenes.FindAll<Button>()
        .Where(button => button.Name == name && button.IsUsable)
        .FirstOrDefault(button => UiEvents.HitAt(button.UiRect.ScreenCenter)?.GetInParent<Button>() == button);

    /// <summary>The pen film's screen, while the film plays over the game that it pauses.</summary>
    public static SceneObject? PlayingFilm() =>
        Scenes.FindAll<StylusHelpComponent>().Select(player => player.VideoSceneObject)
            .Concat(Scenes.FindAll<StylusHelpView>().Select(view => view.VideoSceneObject))
            .FirstOrDefault(screen => screen.ActiveInHierarchy);
}
