namespace Orbfall.Engine;

public sealed partial class Animator
{
    readonly IkTarget[] hands = new IkTarget[2];
    IkChain? leftArm, rightArm, look;
    Vector3 lookAt;
    float lookWeight, lookBodyWeight, lookHeadWeight = 1f;

    /// <summary>Where a hand should go this frame, in world space; call it from <see cref="IAnimatorIkListener"/>.</summary>
    public void SetIKPosition(IkGoal goal, Vector3 position)
    {
        if (Vectors.IsFinite(position)) hands[(int)goal].Position = position;
    }

    /// <summary>Which way a hand (and so the gun it holds) should face this frame, in world space.</summary>
    public void SetIKRotation(IkGoal goal, Quaternion rotation) => hands[(int)goal].Rotation = rotation;

    /// <summary>How far the hand moves from its animated place to the goal, 0..1. Goals last one frame.</summary>
    public void SetIKPositionWeight(IkGoal goal, float weight) => hands[(int)goal].PositionWeight = Maths.Clamp01(weight);

    public void SetIKRotationWeight(IkGoal goal, float weight) => hands[(int)goal].RotationWeight = Maths.Clamp01(weight);

    public void SetLookAtPosition(Vector3 position)
    {
        if (Vectors.IsFinite(position)) lookAt = position;
    }

    /// <summary>How much of the turn towards the look-at point is taken, shared between chest and head, each 0..1.</summary>
    public void SetLookAtWeight(float weight, float bodyWeight = 0f, float headWeight = 1f)
    {
        lookWeight = Maths.Clamp01(weight);
        lookBodyWeight = Maths.Clamp01(bodyWeight);
        lookHeadWeight = Maths.Clamp01(headWeight);
    }

    void FindRig()
    {
        if (Rig is not { } r) return;
        leftArm = Chain(r.LeftUpperArm, r.LeftForearm, r.LeftHand);
        rightArm = Chain(r.RightUpperArm, r.RightForearm, r.RightHand);
        look = Chain(r.Chest, r.Head);
    }

    IkChain Chain(params string?[] names)
    {
        var parts = new Entity?[names.Length];
        var slots = new int[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var name = names[i];
            slots[i] = name is null ? -1 : IndexOfBone(name);
            parts[i] = name is null ? null : slots[i] >= 0 ? bones[slots[i]] : Entity.Find(name);
            if (name is not null && parts[i] is null)
                Log.Warning($"{this}: the body has no part named {name} for inverse kinematics; that limb is left as animated.");
        }
        return new IkChain(parts, slots);
    }

    int IndexOfBone(string name)
    {
        var names = Controller.Bones;
        for (int i = 0; i < names.Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    void RunIk()
    {
        if (Rig is null) return;
        leftArm!.Settle(final.Touched);
        rightArm!.Settle(final.Touched);
        look!.Settle(final.Touched);
        for (int i = 0; i < ikListeners.Count; i++)
        {
            var l = ikListeners[i];
            if (l is Component c && !c.IsActiveAndEnabled) continue;
            try
            {
                l.OnAnimatorIk(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{this} (inverse kinematics)");
            }
        }
        // The chest carries the arms, so the look turns first and the hands then reach from where it left them.
        SolveLook();
        SolveHand(leftArm, ref hands[(int)IkGoal.LeftHand]);
        SolveHand(rightArm, ref hands[(int)IkGoal.RightHand]);
        lookWeight = 0f;
    }

    static void SolveHand(IkChain arm, ref IkTarget target)
    {
        var (pw, rw) = (target.PositionWeight, target.RotationWeight);
        // Goals are for this frame only: a listener that stops setting them lets the arm go back to the animation.
        target.PositionWeight = target.RotationWeight = 0f;
        var hint = target.Hint;
        target.Hint = null;
        if (!arm.Complete) return;
        var hand = arm[2]!;
        if (pw > 0f) TwoBoneIk.Solve(arm[0]!, arm[1]!, hand, Vector3.Lerp(hand.Position, target.Position, pw), hint);
        if (rw > 0f) hand.Rotation = Quaternion.Slerp(hand.Rotation, Quaternion.Normalize(target.Rotation), rw);
    }

    void SolveLook()
    {
        if (lookWeight <= 0f) return;
        if (look![0] is { } chest && lookBodyWeight > 0f) TurnTowards(chest, lookWeight * lookBodyWeight);
        if (look[1] is { } head && lookHeadWeight > 0f) TurnTowards(head, lookWeight * lookHeadWeight);
    }

    void TurnTowards(Entity part, float weight)
    {
        var turn = Rotations.FromToRotation(part.Forward, lookAt - part.Position);
        part.Rotation = Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, turn, weight) * part.Rotation);
    }
}
