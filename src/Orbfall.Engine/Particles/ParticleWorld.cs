namespace Orbfall.Engine;

/// <summary>Advances every enabled particle system once a frame, after late updates, when everything has moved.</summary>
sealed class ParticleWorld : SteppedSystem<ParticleSystem>
{
    public static readonly ParticleWorld Instance = new();

    public override FramePhase Phase => FramePhase.AfterLateUpdate;

    protected override void Step(ParticleSystem member, float dt) => member.Simulate(dt);
}
