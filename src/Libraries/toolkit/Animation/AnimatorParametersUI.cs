/*
 * Builds its rows once, at the start, from the parameters the animator has then. AddRow picks the
 * template and control by type, AddControl copies and labels the row, and a listener on the
 * control passes each change to the animator. Values flow only that way: the controls are not
 * filled with the animator's present values.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.UI;

namespace Korvani.Toolkit.Animation;

/// <summary>A panel for trying animations out: one control for each parameter of an animator.</summary>
public sealed class AnimatorParametersUI : Behaviour
{
    public required Animator Animator { get; set; }
    public required Canvas ParentCanvas { get; set; }
    public required AnimatorParameterUIElement TriggerParamPrefab { get; set; }
    public required AnimatorParameterUIElement BoolParamPrefab { get; set; }
    public required AnimatorParameterUIElement IntParamPrefab { get; set; }
    public required AnimatorParameterUIElement FloatParamPrefab { get; set; }

    protected override void OnStart()
    {
        foreach (var parameter in Animator.Parameters)
            AddRow(parameter);
    }

    private void AddRow(GraphParameter parameter)
    {
        // The listeners below capture this hash and so address their own parameter for as long as
        // the row lives.
        var id = parameter.NameHash;
        switch (parameter.Type)
        {
            case AnimatorParameterType.Float:
                AddField<float>(FloatParamPrefab, parameter, TextContent.DecimalNumber, value => Animator.SetFloat(id, value));
                break;
            case AnimatorParameterType.Int:
                AddField<int>(IntParamPrefab, parameter, TextContent.WholeNumber, value => Animator.SetInteger(id, value));
                break;
            case AnimatorParameterType.Bool:
                AddControl<Toggle>(BoolParamPrefab, parameter).OnValueChanged.AddListener(isOn => Animator.SetBool(id, isOn));
                break;
            case AnimatorParameterType.Trigger:
                AddControl<Button>(TriggerParamPrefab, parameter).OnClick.AddListener(() => Animator.SetTrigger(id));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(parameter), parameter.Type, null);
        }
    }

    /// <summary>
    /// Shared by int and float, since both can be parsed through IParsable; the caller supplies the
    /// setter that fits T.
    /// </summary>
    private void AddField<T>(AnimatorParameterUIElement template, GraphParameter parameter, TextContent content, Action<T> set)
        where T : IParsable<T>
    {
        var field = AddControl<TextField>(template, parameter);
        field.Content = content;
        field.OnValueChanged.AddListener(text =>
        {
            // A null provider means the current culture, which decides the decimal separator. Text
            // that is no number, such as an emptied field, is logged and leaves the animator at
            // its last value.
            if (T.TryParse(text, null, out var value))
                set(value);
            else
                Log.Error(typeof(T) == typeof(int) ? $"Error parsing int from {text}" : $"Error parsing float from {text}", this);
        });
    }

    /// <summary>
    /// The template must have an AnimatorParameterUIElement on its root and a T at or below it, or
    /// building the row fails.
    /// </summary>
    private T AddControl<T>(AnimatorParameterUIElement template, GraphParameter parameter) where T : Component
    {
        var row = template.SceneObject.Copy(ParentCanvas.Transform);
        // Makes the row appear even if its template is kept inactive.
        row.SetActive(true);
        row.Get<AnimatorParameterUIElement>()!.Init(parameter);

        var control = row.GetInChildren<T>()!;
        control.SceneObject.Name = parameter.Name;
        return control;
    }
}
