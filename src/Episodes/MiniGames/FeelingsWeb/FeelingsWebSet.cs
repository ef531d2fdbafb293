using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.FeelingsWeb;

/// <summary>What every game of joined nodes has: the thread that the connection manager copies between two nodes.</summary>
public static class FeelingsWebSet
{
    /// <summary>
    /// A thread: a line in its nodes' colours with a soft glow along it while it crosses nothing, and a thin body that finds crossings.
    /// </summary>
    /// <param name="width">The line's width; the glow is <paramref name="glowWidth"/> wide, just under it.</param>
    /// <param name="crossingMarker">Makes the mark shown where the thread crosses another, if the game shows one.</param>
    public static SceneObject Thread(GameStage stage, float width, float glowWidth, Color glow, int order,
        Func<SceneObject>? crossingMarker = null)
    {
        var template = stage.Template("Thread");
        var line = template.Add(new LineRenderer { StartWidth = width, EndWidth = width, SortingOrder = order });
        var glowObject = template.Child("Glow", Vector2.Zero);
        var glowLine =
            glowObject.Add(new LineRenderer { StartWidth = glowWidth, EndWidth = glowWidth, SortingOrder = order - 1, Color = glow });
        glowObject.Add(new CopyLineRenderer { SourceLineRenderer = line, TargetLineRenderer = glowLine });
        var body = template.Child("Crossing body", Vector2.Zero).Add(new BoxCollider { IsTrigger = true });
        body.SceneObject.Layer = Layers.IgnoreRays;
        var marker = crossingMarker?.Invoke();
        template.Add(new FeelingsWebConnection
        {
            LineRender = line,
            CrossingBody = body,
            BlockedColor = Palette.Red,
            CrossingMarker = marker,
            LineGlow = glowObject,
            PositiveFeedback = template.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, AudioClips = [Sounds.Ding] }),
            NegativeFeedback = template.Add(new AudioPlayer { MixerGroup = MixerGroups.Foley, AudioClips = [Sounds.Wobble] }),
        });
        return template;
    }
}
