namespace Orbfall.Game;

/// <summary>A contact flag on one part of a body: the player's controller holds fire while the part is inside a trigger.</summary>
public sealed class CollisionChecker : Component
{
    public bool isInContact;

    public bool IsInContact
    {
        get => isInContact;
        set => isInContact = value;
    }

    // One flag, not a count: leaving one of two overlapping triggers clears it.
    protected override void OnTriggerEnter(Collider other) => isInContact = true;

    protected override void OnTriggerExit(Collider other) => isInContact = false;
}
