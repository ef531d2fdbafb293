using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>
/// One milk tooth. A loose one wobbles while the child holds it, and falls out once it has been wobbled long enough in all; the time of
/// short holds adds up. The others are painted.
/// </summary>
public sealed class Milktooth : Behaviour
{
    private bool _isWiggling;
    private float _currentWiggleProgressTime;

    public enum ToothType
    {
        Incisor,
        Canine,
        Molar,
    }

    public required ColoringComponent ColoringComponent { get; set; }

    public ToothType Type { get; set; }

    public bool WillGetLoose { get; private set; }

    public bool IsGone { get; private set; }

    public SpritePixelDeltaTracker? SpritePixelDeltaTracker { get; set; }

    public required DraggableEventProvider DraggableEventProvider { get; set; }

    public required Animator Animator { get; set; }

    public string WiggleAnimatorBool { get; set; } = "Wiggling";

    public string FallAnimatorTrigger { get; set; } = "Fall";

    /// <summary>The animator bool that makes a loose tooth sway a little, so that the child sees which teeth are wobbly.</summary>
    public string LooseAnimatorBool { get; set; } = "Loose";

    /// <summary>Hidden when the tooth falls: the same tooth in the view from outside.</summary>
    public SceneObject[] OutsideTeeth { get; set; } = [];

    /// <summary>Shown when the tooth falls: the grown-up tooth that is coming through.</summary>
    public SceneObject? NewTooth { get; set; }

    public AudioPlayer? PopOutPlayer { get; set; }

    /// <summary>How long in all the tooth must be wobbled before it falls, in seconds.</summary>
    public float WiggleProgressTime { get; set; } = 10;

    public float RemainingWiggleTime => MathF.Max(WiggleProgressTime - _currentWiggleProgressTime, 0);

    public EngineEvent<Milktooth> OnMilktoothStartWiggling { get; } = new();

    public EngineEvent<Milktooth> OnMilktoothEndWiggling { get; } = new();

    public EngineEvent OnMilktoothFall { get; } = new();

    public void SetWillGetLoose()
    {
        WillGetLoose = true;
        Animator.SetBool(LooseAnimatorBool, true);
        DraggableEventProvider.OnDragStart.AddListener(StartWiggle, Lifetime);
        DraggableEventProvider.OnDragEnd.AddListener(EndWiggle, Lifetime);
    }

    public void StartWiggle()
    {
        if (IsGone)
            return;

        _isWiggling = true;
        OnMilktoothStartWiggling.Invoke(this);
        Animator.SetBool(WiggleAnimatorBool, true);
    }

    public void EndWiggle()
    {
        _isWiggling = false;
        Animator.SetBool(WiggleAnimatorBool, false);
        OnMilktoothEndWiggling.Invoke(this);
    }

    protected override void OnUpdate()
    {
        if (!WillGetLoose || !_isWiggling || IsGone)
            return;

        _currentWiggleProgressTime += Time.DeltaTime;
        if (_currentWiggleProgressTime < WiggleProgressTime)
            return;

        IsGone = true;
        Animator.SetBool(LooseAnimatorBool, false);
        Animator.SetTrigger(FallAnimatorTrigger);
        PopOutPlayer?.PlayRandomAudio();
        OnMilktoothFall.Invoke();
        foreach (var outside in OutsideTeeth)
            outside.SetActive(false);
        NewTooth?.SetActive(true);
    }
}
