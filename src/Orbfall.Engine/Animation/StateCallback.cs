namespace Orbfall.Engine;

/// <summary>Which of a state behaviour's callbacks the animator is making.</summary>
enum StateCallback
{
    Enter,
    Update,
    Exit,
}
