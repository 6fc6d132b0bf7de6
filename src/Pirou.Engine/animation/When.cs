namespace Pirou.Engine;

/// <summary>A condition for leaving an animator state.</summary>
public sealed record When
{
    /// <summary>The state has played to its end.</summary>
    public static readonly When Done = new(ConditionKind.Done, "", 0);

    private When(ConditionKind kind, string parameter, int value) => (Kind, Parameter, Value) = (kind, parameter, value);

    internal ConditionKind Kind { get; }
    internal string Parameter { get; }
    internal int Value { get; }

    /// <summary>The trigger has been pulled; leaving uses it up.</summary>
    public static When Trigger(string name) => new(ConditionKind.Trigger, name, 1);

    public static When Flag(string name, bool value = true) => new(ConditionKind.Flag, name, value ? 1 : 0);

    /// <summary>An integer that has never been set equals nothing.</summary>
    public static When Integer(string name, int value) => new(ConditionKind.Integer, name, value);
}
