using Raylib_cs;

namespace Orbfall.Desktop.Input;

/// <summary>Which control of a standard gamepad each of the game's named buttons and axes reads.</summary>
public static class GamepadMap
{
    /// <summary>Stick readings within this of the centre count as centred, so a worn stick does not drift.</summary>
    public const float DeadZone = 0.15f;

    /// <summary>Grenade, weapon swap, reload, zoom, roll, melee.</summary>
    public static readonly (string Name, GamepadButton Button)[] Buttons =
    [
        (InputNames.Fire1, GamepadButton.LeftTrigger1),
        (InputNames.Fire2, GamepadButton.RightFaceUp),
        (InputNames.Fire3, GamepadButton.RightFaceLeft),
        (InputNames.Fire4, GamepadButton.RightThumb),
        (InputNames.Fire5, GamepadButton.RightFaceDown),
        (InputNames.Fire6, GamepadButton.RightFaceRight),
    ];

    /// <summary>Sticks as the device reads them: right and down positive, so pushing forward reads negative.</summary>
    public static readonly (string Name, GamepadAxis Axis)[] Sticks =
    [
        (InputNames.Horizontal, GamepadAxis.LeftX),
        (InputNames.Vertical, GamepadAxis.LeftY),
        (InputNames.HorizontalLook, GamepadAxis.RightX),
        (InputNames.VerticalLook, GamepadAxis.RightY),
    ];

    public static float Stick(float reading) => MathF.Abs(reading) < DeadZone ? 0f : reading;

    /// <summary>A trigger reads -1 released to 1 pulled; the game wants 0 to 1.</summary>
    public static float Trigger(float reading) => Math.Clamp((reading + 1f) * 0.5f, 0f, 1f);
}
