/*
 * Turns the states the layers play into one pose and writes it to the body's parts. FindBones has
 * to run first, since it fills the parts and the rest pose that sampling starts from. WritePose
 * then samples each layer into its own buffer, starts from the base layer, and blends or adds the
 * higher ones in index order, so a later layer works on the result of the earlier ones. The bone
 * arrays and the pose share one index, the position in the controller's bone list.
 */
namespace Orbfall.Engine;

public sealed partial class Animator
{
    readonly Entity?[] bones;
    readonly Quaternion[] restRotations;
    readonly Vector3[] restPositions;
    readonly Pose final;

    void FindBones()
    {
        var names = Controller.Bones;
        for (int i = 0; i < bones.Length; i++)
        {
            var b = Entity.Find(names[i]);
            bones[i] = b;
            if (b is null)
            {
                Log.Warning($"{this}: controller {Controller.Name} moves a part named {names[i]}, which the body lacks; it is left out.");
                // A default quaternion is all zeros and has no inverse, so a missing part gets the
                // identity to keep the layer arithmetic valid; its rest position stays zero.
                restRotations[i] = Quaternion.Identity;
                continue;
            }
            // The pose the body was built in is the rest pose: motions write offsets from it.
            restRotations[i] = b.LocalRotation;
            restPositions[i] = b.LocalPosition;
        }
        FindRig();
    }

    void WritePose()
    {
        for (int i = 0; i < playback.Length; i++) SampleLayer(playback[i]);
        final.CopyFrom(playback[0].Output);
        for (int i = 1; i < playback.Length; i++)
        {
            var p = playback[i];
            if (p.Weight <= 0f) continue;
            if (p.Layer.Blending == LayerBlending.Additive) AddLayer(p);
            else OverrideWithLayer(p);
        }
        for (int i = 0; i < bones.Length; i++)
        {
            // Parts no motion writes are left to the game, which may turn them in its own callbacks.
            if (!final.Touched[i] || bones[i] is not { } b) continue;
            b.SetLocalPositionAndRotation(final.Positions[i], final.Rotations[i]);
        }
    }

    void SampleLayer(LayerPlayback p)
    {
        Sample(p.Output, p.Current, p.Time);
        if (p.Next is null) return;
        Sample(p.Scratch, p.Next, p.NextTime);
        p.Output.BlendTowards(p.Scratch, p.Fade);
    }

    void Sample(Pose into, AnimatorState? state, float time)
    {
        into.Reset(restRotations, restPositions);
        if (state?.Motion is not { } motion) return;
        // A looping time keeps its fraction, so 2.25 becomes 0.25 and -0.25 becomes 0.75; other
        // motions hold at 1 past their end.
        float t = motion.Loop ? time - MathF.Floor(time) : Maths.Clamp01(time);
        motion.Sample(new PoseWriter(into, state.BoneMap, restRotations, restPositions), t, this);
    }

    void OverrideWithLayer(LayerPlayback p)
    {
        var layer = p.Output;
        var mask = p.Layer.Mask.Count > 0 ? p.Layer.MaskFlags : null;
        for (int i = 0; i < bones.Length; i++)
        {
            if (!layer.Touched[i] || (mask is not null && !mask[i])) continue;
            final.Rotations[i] = Quaternion.Slerp(final.Rotations[i], layer.Rotations[i], p.Weight);
            final.Positions[i] = Vector3.Lerp(final.Positions[i], layer.Positions[i], p.Weight);
            final.Touched[i] = true;
        }
    }

    void AddLayer(LayerPlayback p)
    {
        var layer = p.Output;
        var mask = p.Layer.Mask.Count > 0 ? p.Layer.MaskFlags : null;
        for (int i = 0; i < bones.Length; i++)
        {
            if (!layer.Touched[i] || (mask is not null && !mask[i])) continue;
            // The layer's turn is measured from rest, so a layer at 30 degrees over a rest of 10
            // on the same axis adds 10 at weight 0.5.
            var delta = Quaternion.Inverse(restRotations[i]) * layer.Rotations[i];
            final.Rotations[i] = Quaternion.Normalize(final.Rotations[i] * Quaternion.Slerp(Quaternion.Identity, delta, p.Weight));
            final.Positions[i] += (layer.Positions[i] - restPositions[i]) * p.Weight;
            final.Touched[i] = true;
        }
    }
}
