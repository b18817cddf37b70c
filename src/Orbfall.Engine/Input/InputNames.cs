namespace Orbfall.Engine;

/// <summary>The names of the game's axes and gamepad buttons, shared by the device and virtual tables.</summary>
public static class InputNames
{
    /// <summary>Move stick, right positive.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>Move stick: the on-screen stick writes forward positive; a gamepad stick reads forward negative.</summary>
    public const string Vertical = "Vertical";

    public const string HorizontalLook = "HorizontalLook";
    public const string VerticalLook = "VerticalLook";

    /// <summary>Triggers, 0 released to 1 pulled.</summary>
    public const string LeftTrigger = "LftTr";

    public const string RightTrigger = "RgtTr";

    /// <summary>Directional pad as two axes: right and up positive.</summary>
    public const string CrossX = "CrossX";

    public const string CrossY = "CrossY";

    /// <summary>Gamepad face and shoulder buttons.</summary>
    public const string Fire1 = "Fire1";

    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Fire4 = "Fire4";
    public const string Fire5 = "Fire5";
    public const string Fire6 = "Fire6";
}
