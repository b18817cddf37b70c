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

    /// <summary>
    /// Rebuilds the shapes from the collider and its entity; a mesh is rebuilt only when asked. True when the shapes
    /// changed, so their bounds need refitting.
    /// </summary>
    public bool Rebuild(bool meshToo)
    {
        Scale = Collider.Entity.LossyScale;
        Version = Collider.Entity.TransformVersion;
        if (!IsMesh) return Fit();
        if (meshToo) BuildMesh();
        return meshToo;
    }

    const float FitSlack = 1e-4f;

    static bool SameTurn(Quaternion a, Quaternion b) =>
        MathF.Abs(a.X - b.X) < FitSlack && MathF.Abs(a.Y - b.Y) < FitSlack && MathF.Abs(a.Z - b.Z) < FitSlack
        && MathF.Abs(a.W - b.W) < FitSlack;

    // What the convex shape was last fitted to: its centre and turn on the body, and its size.
    bool fitted;
    Vector3 fitCentre;
    Quaternion fitTurn;
    Vector3 fitSize;

    /// <summary>Fits the convex shape to the collider's size, scale and place relative to its body's entity; false when nothing changed.</summary>
    bool Fit()
    {
        if (placed is null) return false;
        var entity = Collider.Entity;
        var bodyEntity = Body.Entity;
        var toBody = Quaternion.Inverse(bodyEntity.Rotation);
        var relative = Quaternion.Normalize(toBody * entity.Rotation);
        var centre = Vector3.Transform(entity.TransformPoint(Collider.Center) - bodyEntity.Position, toBody);
        var abs = Vector3.Abs(Scale);
        float least;
        Vector3 size;
        switch (Collider)
        {
            case BoxCollider box:
                size = Vector3.Abs(box.Size * abs);
                least = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
                break;
            case SphereCollider sphere:
                least = sphere.WorldRadius;
                size = new Vector3(least, 0f, 0f);
                break;
            case CapsuleCollider capsule:
                var (a, b, r) = capsule.WorldSegment;
                least = r;
                size = new Vector3(r, Vector3.Distance(a, b), 0f);
                relative = capsule.Direction switch
                {
                    0 => relative * AlongX,
                    2 => relative * AlongZ,
                    _ => relative,
                };
                break;
            default:
                least = 0f;
                size = Vector3.Zero;
                break;
        }
        bool finite = Vectors.IsFinite(centre);
        Inert = !(least > Thinnest) || !finite;
        if (!finite) centre = Vector3.Zero;
        // Moving or turning the body's entity moves its colliders' entities too, without changing where they sit on
        // the body but for rounding: a fit that differs by less than a tenth of a millimetre is kept.
        if (fitted && size == fitSize && Vector3.DistanceSquared(centre, fitCentre) < FitSlack * FitSlack
            && SameTurn(relative, fitTurn)) return false;
        fitted = true;
        fitCentre = centre;
        fitTurn = relative;
        fitSize = size;
        switch (basic)
        {
            case BoxShape boxShape:
                boxShape.Size = J(Vector3.Max(size, new Vector3(Thinnest)));
                break;
            case SphereShape sphereShape:
                sphereShape.Radius = MathF.Max(size.X, Thinnest);
                break;
            case CapsuleShape capsuleShape:
                capsuleShape.Radius = MathF.Max(size.X, Thinnest);
                capsuleShape.Length = size.Y;
                break;
        }
        placed.Translation = J(centre);
        placed.Transformation = JMatrix.CreateFromQuaternion(J(relative));
        return true;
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
