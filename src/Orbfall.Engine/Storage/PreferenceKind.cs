namespace Orbfall.Engine;

/// <summary>The three kinds of stored preference.</summary>
enum PreferenceKind
{
    Int,
    Float,
    String,
}
