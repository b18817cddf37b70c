namespace Orbfall.Engine;

/// <summary>How a transition condition compares its parameter.</summary>
public enum ConditionMode
{
    Greater,
    Less,
    Equals,
    NotEqual,

    /// <summary>A bool that is set.</summary>
    True,

    /// <summary>A bool that is clear.</summary>
    False,

    /// <summary>A trigger that is set; the transition clears it.</summary>
    Trigger,
}
