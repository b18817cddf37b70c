using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using static Orbfall.Engine.JitterMath;

namespace Orbfall.Engine;

/// <summary>The physics world's copy of one collider: its shapes on a body and what they were last built from.</summary>
sealed class ColliderProxy
{
    /// <summary>Metres; a shape thinner than this touches nothing, though the library still gets a valid size.</summary>
    const float Thinnest = 1e-5f;
    static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
    static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    readonly Shape? basic;
    readonly TransformedShape? placed;

    public ColliderProxy(Collider collider, int id)
    {
        Collider = collider;
        Id = id;
        basic = collider switch
        {
            BoxCollider => new BoxShape(1f),
            SphereCollider => new SphereShape(1f),
            CapsuleCollider => new CapsuleShape(0.5f, 1f),
            _ => null,
        };
        if (basic is RigidBodyShape b)
        {
            placed = new TransformedShape(b, JVector.Zero);
            Shapes = [placed];
        }
    }

    public readonly Collider Collider;
    public readonly int Id;
    public BodyProxy Body = null!;

    /// <summary>One placed convex shape, or a mesh's triangles.</summary>
    public RigidBodyShape[] Shapes = [];

    /// <summary>True while the collider has no extent (zero scale, no mesh): it touches nothing.</summary>
    public bool Inert;

    /// <summary>True while the collider is enabled and in the world.</summary>
    public bool Live;

    /// <summary>The collider entity's transform version the shapes were last built from.</summary>
    public int Version = int.MinValue;

    /// <summary>The world scale the shapes were built for.</summary>
    public Vector3 Scale;

    public bool IsTrigger => Collider.IsTrigger;

    public int Layer => Collider.Entity.Layer;

    public bool IsMesh => Collider is MeshCollider;

    /// <summary>Rebuilds the shapes from the collider and its entity; a mesh is rebuilt only when asked or rescaled.</summary>
    public void Rebuild(bool meshToo)
    {
        Scale = Collider.Entity.LossyScale;
        if (IsMesh)
        {
            if (meshToo) BuildMesh();
            Version = Collider.Entity.TransformVersion;
        }
        else Fit();
    }

    /// <summary>Fits the convex shape to the collider's size, scale and place relative to its body's entity.</summary>
    void Fit()
    {
        Version = Collider.Entity.TransformVersion;
        if (placed is null) return;
        var entity = Collider.Entity;
        var bodyEntity = Body.Entity;
        var toBody = Quaternion.Inverse(bodyEntity.Rotation);
        var relative = Quaternion.Normalize(toBody * entity.Rotation);
        var centre = Vector3.Transform(entity.TransformPoint(Collider.Center) - bodyEntity.Position, toBody);
        var abs = Vector3.Abs(Scale);
        float least;
        switch (Collider)
        {
            case BoxCollider box:
                var size = Vector3.Abs(box.Size * abs);
                least = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
                ((BoxShape)basic!).Size = J(Vector3.Max(size, new Vector3(Thinnest)));
                break;
            case SphereCollider sphere:
                least = sphere.WorldRadius;
                ((SphereShape)basic!).Radius = MathF.Max(least, Thinnest);
                break;
            case CapsuleCollider capsule:
                var (a, b, r) = capsule.WorldSegment;
                least = r;
                var cap = (CapsuleShape)basic!;
                cap.Radius = MathF.Max(r, Thinnest);
                cap.Length = Vector3.Distance(a, b);
                relative = capsule.Direction switch
                {
                    0 => relative * AlongX,
                    2 => relative * AlongZ,
                    _ => relative,
                };
                break;
            default:
                least = 0f;
                break;
        }
        bool finite = Vectors.IsFinite(centre);
        Inert = !(least > Thinnest) || !finite;
        placed.Translation = J(finite ? centre : Vector3.Zero);
        placed.Transformation = JMatrix.CreateFromQuaternion(J(relative));
    }

    /// <summary>Builds a mesh collider's triangles in its entity's scaled local space; the body carries position and rotation.</summary>
    void BuildMesh()
    {
        var mesh = ((MeshCollider)Collider).Mesh;
        bool flat = MathF.Abs(Scale.X) < Thinnest || MathF.Abs(Scale.Y) < Thinnest || MathF.Abs(Scale.Z) < Thinnest;
        if (mesh is null || mesh.TriangleCount == 0 || flat)
        {
            Shapes = [];
            Inert = true;
            return;
        }
        var vertices = new JVector[mesh.VertexCount];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = J(mesh.Vertices[i] * Scale);
        var triangles = new TriangleMesh(vertices, mesh.Triangles, true);
        Shapes = [.. TriangleShape.CreateAllShapes(triangles)];
        Inert = Shapes.Length == 0;
    }

    /// <summary>The world position of the collider's body, where its shapes' local frame sits.</summary>
    public JVector BodyPosition => Body.Body.Position;
}
