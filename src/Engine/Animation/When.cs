/*
 * Pairs a parameter's name and type with a test on its value, which arrives as a float whatever
 * the type; the private constructor leaves the factories to keep type and test matched.
 */
namespace Korvani.Engine.Animation;

/// <summary>A condition of a transition. Using one declares its parameter in the graph.</summary>
public sealed class When
{
    private When(string parameter, AnimatorParameterType type, Func<float, bool> holds)
    {
        Parameter = new GraphParameter(parameter, type);
        Holds = holds;
    }

    internal GraphParameter Parameter { get; }
    internal Func<float, bool> Holds { get; }

    /// <summary>
    /// The test is the same as for True; only the declared type differs.
    /// </summary>
    public static When Trigger(string name) => new(name, AnimatorParameterType.Trigger, static value => value != 0);

    public static When True(string name) => new(name, AnimatorParameterType.Bool, static value => value != 0);

    public static When False(string name) => new(name, AnimatorParameterType.Bool, static value => value == 0);

    /// <summary>
    /// The number is compared as a float, exact up to 16777216: 16777217 would match 16777216 too.
    /// </summary>
    public static When Is(string name, int number) => new(name, AnimatorParameterType.Int, value => value == number);

    public static When IsNot(string name, int number) => new(name, AnimatorParameterType.Int, value => value != number);

    /// <summary>
    /// Strict, like Below: at a limit of 0.5, a value of 0.5 meets neither.
    /// </summary>
    public static When Above(string name, float limit) => new(name, AnimatorParameterType.Float, value => value > limit);

    public static When Below(string name, float limit) => new(name, AnimatorParameterType.Float, value => value < limit);
}
