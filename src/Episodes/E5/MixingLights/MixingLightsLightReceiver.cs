using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>One task a receiver may get: the colour it waits for, the pedestal and figure shown meanwhile, and what is said.</summary>
public sealed class MixingLightsReceiverContent
{
    public required MixingLightsColor TargetColor { get; init; }

    /// <summary>Shown while this content is chosen.</summary>
    public required SceneObject Pedestral { get; init; }

    /// <summary>The thing on the pedestal that the light colours: grey in the dark, tinted by the lights on it, itself once lit.</summary>
    public required SpriteRenderer Figure { get; init; }

    public required AudioPlayer SuccessVoiceline { get; init; }

    public required AudioPlayer HintVoiceline { get; init; }
}

/// <summary>
/// A figure on a pedestal that waits for one colour of light. It lights up when exactly the lights that make its colour shine on it;
/// a light that is not part of its colour makes it shake its head.
/// </summary>
public class MixingLightsLightReceiver : BaseBehaviour
{
    public const string PositiveReaction = nameof(PositiveReaction);
    public const string NegativeReaction = nameof(NegativeReaction);

    private readonly List<MixingLightsColor> _currentColors = [];
    [Inject] private InputService _inputService = null!;
    private readonly EngineRandomNumberGenerator _random = new();
    private MixingLightsReceiverContent? _content;

    public required MixingLightsReceiverContent[] Contents { get; set; }

    /// <summary>The coloured glow behind the figure: the lights on it, mixed.</summary>
    public SpriteRenderer? Glow { get; set; }

    /// <summary>What shakes or jumps.</summary>
    public Transform? Face { get; set; }

    public ParticleEmitter? NegativeParticle { get; set; }

    public ParticleEmitter? PositiveParticle { get; set; }

    public EngineEvent OnColorAdded { get; } = new();

    /// <summary>Raised with the name of a reaction: <see cref="PositiveReaction"/> or <see cref="NegativeReaction"/>.</summary>
    public EngineEvent<string> OnReaction { get; } = new();

    public bool IsLit { get; private set; }

    public bool HintEnabled { get; set; } = true;

    public int NumColors => _currentColors.Count;

    public IReadOnlyList<MixingLightsColor> CurrentColors => _currentColors;

    public MixingLightsReceiverContent Content => _content ?? throw new InvalidOperationException($"{Name} has not chosen its task yet.");

    public MixingLightsColor TargetColor => Content.TargetColor;

    public AudioPlayer SuccessVoiceline => Content.SuccessVoiceline;

    /// <summary>Draws this play's task and shows its pedestal. Later calls keep the first choice.</summary>
    public void ChooseContent()
    {
        if (_content is not null)
            return;
        if (Contents.Length == 0)
            throw new InvalidOperationException($"The receiver {Name} has no task to choose from.");

        var chosen = _random.GetInt(0, Contents.Length);
        foreach (var (index, content) in Contents.Index())
            content.Pedestral.SetActive(index == chosen);
        _content = Contents[chosen];
        Show();
    }

    /// <summary>Takes a light: refused when it is no part of the colour, ignored when already held.</summary>
    public LightOutcome TryAddColor(MixingLightsColor color)
    {
        if (!TargetColor.Contains(color))
        {
            PlayWrongColorFeedback();
            return LightOutcome.Wrong;
        }

        if (_currentColors.Contains(color))
            return LightOutcome.AlreadyHeld;

        _currentColors.Add(color);
        if (TargetColor.Matches(_currentColors))
        {
            IsLit = true;
            PositiveParticle?.Play();
            (Face ?? Transform).PunchScale(new Vector3(0.25f, 0.25f, 0), 0.6f);
            OnReaction.Invoke(PositiveReaction);
        }

        Show();
        OnColorAdded.Invoke();
        return LightOutcome.Added;
    }

    /// <summary>Takes one light away again. A lit receiver stays lit.</summary>
    public virtual void RemoveColor(MixingLightsColor color)
    {
        _currentColors.Remove(color);
        Show();
    }

    public virtual void PlayWrongColorFeedback()
    {
        (Face ?? Transform).ShakeRotation(0.5f, 12);
        NegativeParticle?.Play();
        OnReaction.Invoke(NegativeReaction);
    }

    protected override void OnCreate() => ChooseContent();

    protected override void OnStart() => _inputService.OnTapEvent
        .Where(hits => HintEnabled && IsActiveAndEnabled && hits.Holds(SceneObject))
        .Subscribe(_ => Content.HintVoiceline.PlayRandomAudio(), Lifetime);

    protected override void OnDestroy()
    {
        OnColorAdded.RemoveAllListeners();
        OnReaction.RemoveAllListeners();
    }

    private void Show()
    {
        if (_content is null)
            return;

        var figure = _content.Figure;
        figure.Greyscale = IsLit ? 0 : 1;
        figure.Color = IsLit ? Color.White : Color.Lerp(new Color(0.42f, 0.42f, 0.5f), MixingLightsColor.Mix(_currentColors),
            _currentColors.Count == 0 ? 0 : 0.85f);
        if (Glow is null)
            return;

        Glow.Enabled = IsLit || _currentColors.Count > 0;
        Glow.Color = (IsLit ? TargetColor.Shine : MixingLightsColor.Mix(_currentColors)).WithAlpha(IsLit ? 0.95f : 0.6f);
    }
}

/// <summary>What a light did on a receiver.</summary>
public enum LightOutcome
{
    Added,
    AlreadyHeld,
    Wrong,
}
