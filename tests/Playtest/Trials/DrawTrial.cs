/*
 * Opens the run's scene, checks its components by reflection, inactive ones included, and then
 * lets it run for a moment and looks at the picture. The null check and the gathering of pictures
 * both read the same properties, those with a public instance setter, so a field or a privately
 * set property escapes both. A required setting left null throws before any picture is painted.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Playtest.Trials;

/// <summary>A scene of any kind is built and drawn, and lacks no picture, line or setting, also in what it does not show yet.</summary>
public sealed class DrawTrial : Trial
{
    private const float Seconds = 2;
    private const int FewestColors = 10;

    protected override void Hold()
    {
        Open();
        var components = Scenes.Active.FindAll<Component>(includeInactive: true);
        components.ForEach(RequireSettings);
        // OfType drops the nulls, both unset pictures and the thumbnail of a scene that is no
        // mini-game.
        Paint(components.SelectMany(PicturesOf).Append((Scene as MiniGameScene)?.Thumbnail).OfType<Sprite>());
        foreach (var line in SceneLines.Of(Scene))
            Require(line.De.Count('{') == line.En.Count('{'), $"The line {line.Key} has other gaps in German than in English.");

        using (var repaints = new RepaintWatch(framesBetweenRepaints: 2, framesBetweenComparisons: 20))
        {
            App.AfterFrame += repaints.Advance;
            App.Advance(Seconds);
            // Unhooked before the using block disposes the watch, or a later frame would call a
            // disposed object.
            App.AfterFrame -= repaints.Advance;
        }

        // Nine distinct colours among the 57,600 pixels still count as blank; ten pass.
        Require(SceneRenderer.Capture(320, 180).GetPixels().Distinct().Count() >= FewestColors, "The picture is blank.");
        App.Host.Step();
    }

    private static IEnumerable<PropertyInfo> Settings(Component component) =>
        component.GetType().GetProperties().Where(property => property.SetMethod is { IsPublic: true, IsStatic: false });

    private static void RequireSettings(Component component)
    {
        foreach (var setting in Settings(component).Where(setting => setting.IsDefined(typeof(RequiredMemberAttribute))))
        {
            // A required property declared nullable, such as Sprite?, may be set to null and
            // passes.
            if (setting.GetValue(component) is null && new NullabilityInfoContext().Create(setting).ReadState == NullabilityState.NotNull)
                throw new PlaytestException($"{component.SceneObject.Path}: {component.GetType().Name}.{setting.Name} is not set.");
        }
    }

    /// <summary>
    /// A null list counts as empty, while a null single picture is passed on as null.
    /// </summary>
    private static IEnumerable<Sprite?> PicturesOf(Component component) => Settings(component).SelectMany(setting =>
        setting.PropertyType == typeof(Sprite) ? [(Sprite?)setting.GetValue(component)]
        : setting.PropertyType.IsAssignableTo(typeof(IEnumerable<Sprite>)) ? (IEnumerable<Sprite?>?)setting.GetValue(component) ?? []
        : []);

    /// <summary>Pictures are lazy, so a missing one shows only when it is painted.</summary>
    private static void Paint(IEnumerable<Sprite> pictures)
    {
        using var scrap = SKSurface.Create(new SKImageInfo(4, 4));
        foreach (var picture in pictures.Distinct())
            picture.Paint(scrap.Canvas, SKRect.Create(4, 4));
    }
}
