namespace Orbfall.Game;

/// <summary>Changes an object it is handed, for <see cref="ReferenceTest"/>.</summary>
public sealed class ReferenceTest2 : Component
{
    public void ChangeClass(ClassToReference _classToReference)
    {
        _classToReference.name = "changed";
        _classToReference.id += 1;
    }
}
