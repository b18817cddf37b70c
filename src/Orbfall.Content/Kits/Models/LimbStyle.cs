namespace Orbfall.Content;

/// <summary>How a limb segment is built.</summary>
public enum LimbStyle
{
    /// <summary>A tapered armour plate round a dark core.</summary>
    Armoured,

    /// <summary>A bare many-sided strut.</summary>
    Strut,

    /// <summary>A cylinder with a piston rod along it.</summary>
    Piston,
}
