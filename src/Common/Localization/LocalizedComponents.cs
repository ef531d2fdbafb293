/*
 * Implements both directions of localization once for components with a single key. Each sealed
 * class only names its target and value types and passes two functions, one that reads the shown
 * value and one that writes it. Localize fetches the key's value and writes it if it differs;
 * UpdateKeys reads the shown value and looks up its key.
 */
using Korvani.Common.UI.Video;
using Korvani.Engine.Drawing;
using Korvani.Engine.Timelines;
using Korvani.Engine.UI;
using Korvani.Localization;
using Korvani.Localization.Service;

namespace Korvani.Common.Localization;

/// <summary>A localized component whose target shows one text or asset.</summary>
public abstract class LocalizedComponentSingleKeyBase<TTarget,
    TValue>(Func<TTarget, TValue?> read, Action<TTarget, TValue> write) : LocalizedComponentBase
    where TTarget : class
    where TValue : class
{
    public string Key { get; set; } = "";

    public override Result<bool> Localize(ILocalizationService service, Language lang)
    {
        if (string.IsNullOrWhiteSpace(Key))
            return Fail(LocalizationLogMessages.KeyIsNullOrWhiteSpace(Name));

        var value = service.GetData<TValue>(Key, lang);
        if (!value.IsSuccess)
            return Fail(value.Error);

        // A missing target counts as a success without change, not as a failure. An equal value is
        // not written again, which spares the target a needless swap and keeps the result honest
        // about changes.
        if (Get<TTarget>() is not { } target || Equals(read(target), value.Data))
            return Result<bool>.Success(false);

        write(target, value.Data);
        return Result<bool>.Success(true);
    }

    public override bool UpdateKeys()
    {
        var shown = Get<TTarget>() is { } target ? read(target) : null;
        // The type of the shown value picks the lookup: text is searched by its content, anything
        // else as an asset. With no target or nothing shown, the asset lookup gets null and finds
        // no key.
        var isFound = shown is string text ? TryGetKeyFromText(text, out var key) : TryGetKeyFromObject(shown as DataAsset, out key);
        // The old key stays when nothing is found or when only the case differs: "Intro_Title" is
        // not replaced by "intro_title".
        if (!isFound || Key.Equals(key, StringComparison.OrdinalIgnoreCase))
            return false;

        Key = key!;
        return true;
    }
}

public sealed class LocalizedImage() : LocalizedComponentSingleKeyBase<Image,
    Sprite>(image => image.Sprite, (image, sprite) => image.Sprite = sprite);

public sealed class LocalizedSprite() : LocalizedComponentSingleKeyBase<SpriteRenderer,
    Sprite>(view => view.Sprite, (view, sprite) => view.Sprite = sprite);

public sealed class LocalizedSpriteLibrary()
    : LocalizedComponentSingleKeyBase<SpriteLibraryHolder,
        SpriteLibrary>(holder => holder.Library, (holder, library) => holder.Swap(library));

public sealed class LocalizedVideoPlayer() : LocalizedComponentSingleKeyBase<VideoPlayer,
    VideoClip>(player => player.Clip, (player, clip) => player.Clip = clip);

public sealed class LocalizedTimelineDirector()
    : LocalizedComponentSingleKeyBase<TimelineDirector,
        Timeline>(director => director.Timeline, (director, timeline) => director.Timeline = timeline);

public sealed class LocalizedSingleText() : LocalizedComponentSingleKeyBase<TextRenderer,
    string>(view => view.Text, (view, text) => view.Text = text);

public sealed class LocalizedSingleTextUI() : LocalizedComponentSingleKeyBase<Label,
    string>(label => label.Text, (label, text) => label.Text = text);
