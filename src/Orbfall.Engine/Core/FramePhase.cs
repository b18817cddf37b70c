namespace Orbfall.Engine;

/// <summary>Where a system runs within a frame. Components' callbacks sit between these, as noted.</summary>
public enum FramePhase
{
    /// <summary>Devices and virtual axes take this frame's state.</summary>
    Input,

    /// <summary>Incoming network messages are delivered; then pending starts run.</summary>
    NetworkIn,

    /// <summary>Once per physics step, after the components' physics-step callbacks: the world steps and reports contacts.</summary>
    PhysicsStep,

    /// <summary>After updates and routines: navigation agents move.</summary>
    Navigation,

    /// <summary>Animators and inverse kinematics pose the bodies.</summary>
    Animation,

    /// <summary>After late updates: cameras see what moved, particles and trails advance.</summary>
    AfterLateUpdate,

    /// <summary>After destruction and scene loads: outgoing network messages leave.</summary>
    NetworkOut,
}
