namespace Orbfall.Engine;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum InputContent
{
    Standard,

    /// <summary>Digits, with one leading minus sign.</summary>
    Integer,

    /// <summary>Any characters, shown as the mask character.</summary>
    Password,
}
