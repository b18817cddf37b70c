namespace Orbfall.Engine;

/// <summary>The per-frame callbacks that keep lists of their receivers.</summary>
enum CallbackKind
{
    Update,
    PhysicsStep,
    LateUpdate,
}
