namespace Korvani.Toolkit.Attributes;

public enum LogicalOperatorType
{
    And,
    Or,
    Xor,
}

/// <summary>A marker that applies when named members are true, or when one member has one of the expected values.</summary>
public abstract class DoIfConditionsAttribute(string[] conditionsMembersNames, object[]? expectedValues) : DoIfAttribute
{
    public IReadOnlyList<string> ConditionsMembersNames => conditionsMembersNames;
    public IReadOnlyList<object> ExpectedValues => expectedValues ?? [];

    /// <summary>For derived markers, since a function cannot be written in an attribute's arguments.</summary>
    public Func<bool>? StaticCondition { get; protected init; }

    public LogicalOperatorType LogicalOperator { get; set; } = LogicalOperatorType.Or;
    public bool StrictComparison { get; set; }
}

public class ShowIfAttribute(string[] members, object[]? expected = null) : DoIfConditionsAttribute(members, expected)
{
    public ShowIfAttribute(string member, params object[] expected) : this([member], expected) { }
}

public class HideIfAttribute(string[] members, object[]? expected = null) : DoIfConditionsAttribute(members, expected)
{
    public HideIfAttribute(string member, params object[] expected) : this([member], expected) { }
}

public class EnableIfAttribute(string[] members, object[]? expected = null) : DoIfConditionsAttribute(members, expected)
{
    public EnableIfAttribute(string member, params object[] expected) : this([member], expected) { }
}

public class DisableIfAttribute(string[] members, object[]? expected = null) : DoIfConditionsAttribute(members, expected)
{
    public DisableIfAttribute(string member, params object[] expected) : this([member], expected) { }
}
