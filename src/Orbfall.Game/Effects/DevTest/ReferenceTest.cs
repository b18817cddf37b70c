namespace Orbfall.Game;

/// <summary>Hands its object to the sibling <see cref="ReferenceTest2"/> before the first frame.</summary>
public sealed class ReferenceTest : Component
{
    public ClassToReference classToReference = new();

    protected override void OnStart() => Entity.Get<ReferenceTest2>()?.ChangeClass(classToReference);
}
