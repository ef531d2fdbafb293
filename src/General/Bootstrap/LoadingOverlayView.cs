/*
 * Fades a cover over the screen during a long load and away again afterwards. Build makes the
 * canvas once, with sky, title and hopping stars, and OnUpdate then sets its opacity from the
 * model's flag. The view sits on the project object rather than on the canvas, so it keeps
 * updating while the canvas is switched off.
 */
using Korvani.Common.Services.SceneManagement;
using Korvani.General.Widgets;

namespace Korvani.General.Bootstrap;

/// <summary>Covers the screen while a load takes long enough to be noticed. A quick one passes without it.</summary>
public sealed class LoadingOverlayView : BaseBehaviour
{
    private const float Patience = 0.4f;
    /// <summary>
    /// A whole fade takes 0.2 seconds.
    /// </summary>
    private const float FadesPerSecond = 5;
    private const int Order = 1000;
    private const int StarCount = 3;

    private static readonly AnimatorGraph Hopping = new AnimatorGraph().State(new MotionClip("Hop", 1.1f, static (pose, t) =>
    {
        // Each star starts 0.15 of t after the one before: the first hops from 0 to 0.5, the third
        // from 0.3 to 0.8.
        for (var i = 0; i < StarCount; i++)
            pose[$"Star{i}"].Move(0, 0.7f * Waves.Hop(Maths.Clamp01(t * 2 - i * 0.3f)));
    }).Looping());

    [Inject] private LoadingOverlayModel _model = null!;

    private float _loadingSeconds;

    public required UiGroup Cover { get; set; }

    /// <summary>Adds the overlay to the object that outlives all scenes.</summary>
    public static void Build(SceneObject project)
    {
        var canvas = Canvas.Create("LoadingOverlay", project.Transform, CanvasMode.Overlay).Inactive();
        canvas.SortingOrder = Order;
        canvas.UiRect.Child("Sky").Stretch().Add(new Image { Sprite = FrontYard.Backdrop.Strip() });
        var things = canvas.UiRect.WorldSized("Things");
        things.Title(new Vector2(0, 3.3f));
        var stars = things.Child("Stars");
        // These names must match the ones that Hopping moves.
        foreach (var (index, at) in Places.Row(StarCount, new Vector2(0, -3), 1.9f).Index())
            stars.Picture(PropArt.Star, at, 1.5f, name: $"Star{index}");

        stars.Add(new Animator { Controller = Hopping });
        project.Add(new LoadingOverlayView { Cover = canvas.UiRect.Add(new UiGroup { Alpha = 0 }) });
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the count going while the game is paused. The end of a load resets
        // it, so the next load waits anew.
        _loadingSeconds = _model.IsVisible.Value ? _loadingSeconds + Time.UnscaledDeltaTime : 0;
        Cover.Alpha = Maths.MoveTowards(Cover.Alpha, _loadingSeconds > Patience ? 1 : 0, FadesPerSecond * Time.UnscaledDeltaTime);
        Cover.SceneObject.SetActive(Cover.Alpha > 0);
    }
}
