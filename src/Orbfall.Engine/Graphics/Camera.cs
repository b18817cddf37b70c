namespace Orbfall.Engine;

/// <summary>
/// A view into the world from its entity along the entity's forward: perspective, clear colour, the layers it draws
/// and where on screen it draws them. Screen points are pixels from the bottom-left corner, y up.
/// </summary>
public sealed class Camera : Component
{
    float fieldOfView = 60f;
    float near = 0.1f;
    float far = 500f;

    /// <summary>The window's size in pixels; the host keeps it current, headless runs keep 1280x720.</summary>
    public static Vector2 ScreenSize { get; set; } = DefaultScreen;

    static readonly Vector2 DefaultScreen = new(1280, 720);

    static Camera()
    {
        Runtime.OnReset(() => ScreenSize = DefaultScreen);
    }

    /// <summary>The camera tagged "MainCamera" that is enabled, else the first enabled camera, else null.</summary>
    public static Camera? Main => GraphicsWorld.MainCamera;

    /// <summary>Vertical field of view in degrees, 1 to 179.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = float.IsFinite(value) ? Maths.Clamp(value, 1f, 179f) : 60f;
    }

    public float NearClip
    {
        get => near;
        set => near = float.IsFinite(value) ? MathF.Max(0.001f, value) : 0.1f;
    }

    public float FarClip
    {
        get => far;
        set => far = float.IsFinite(value) ? MathF.Max(near + 0.01f, value) : 500f;
    }

    public Color ClearColor { get; set; } = new(0.45f, 0.6f, 0.8f);

    /// <summary>Draws the sky gradient of <see cref="RenderSettings"/> behind everything; off clears to <see cref="ClearColor"/>.</summary>
    public bool DrawSky { get; set; } = true;

    /// <summary>Bit n set draws entities of layer n.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Cameras draw in rising depth; later ones draw over earlier ones.</summary>
    public float Depth { get; set; }

    /// <summary>Where on screen this camera draws, as fractions of the window: x, y from the bottom-left, width, height.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The viewport in pixels: left, bottom, width, height.</summary>
    public Vector4 PixelRect
    {
        get
        {
            var s = ScreenSize;
            var v = Viewport;
            return new Vector4(v.X * s.X, v.Y * s.Y, MathF.Max(1f, v.Z * s.X), MathF.Max(1f, v.W * s.Y));
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Z / r.W;
        }
    }

    /// <summary>World to view (row vectors, left-handed: the camera looks along +z).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var e = Entity;
            var p = e.Position;
            return Matrix4x4.CreateLookAtLeftHanded(p, p + e.Forward, e.Up);
        }
    }

    /// <summary>View to clip space, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Maths.Deg2Rad, Aspect, near, far);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>
    /// Pixels from the bottom-left of the screen, and in z the distance in front of the camera (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        float depth = Vector3.Transform(world, ViewMatrix).Z;
        float w = MathF.Abs(clip.W) < 1e-9f ? 1e-9f : clip.W;
        var r = PixelRect;
        float x = r.X + (clip.X / w * 0.5f + 0.5f) * r.Z;
        float y = r.Y + (clip.Y / w * 0.5f + 0.5f) * r.W;
        return new Vector3(x, y, depth);
    }

    /// <summary>The world point under a screen pixel (y up) at z metres in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        float along = Vector3.Dot(ray.Direction, Entity.Forward);
        return ray.Origin + ray.Direction * (screen.Z / MathF.Max(along, 1e-6f));
    }

    /// <summary>The ray from the camera through a screen pixel (y up); it starts on the camera's position.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var r = PixelRect;
        float nx = (screen.X - r.X) / r.Z * 2f - 1f;
        float ny = (screen.Y - r.Y) / r.W * 2f - 1f;
        float tan = MathF.Tan(fieldOfView * 0.5f * Maths.Deg2Rad);
        var local = new Vector3(nx * tan * Aspect, ny * tan, 1f);
        var e = Entity;
        return new Ray(e.Position, Vectors.Normalized(e.TransformDirection(local)));
    }

    /// <summary>Whether any part of a world box lies inside the view frustum.</summary>
    public bool IsVisible(Bounds bounds) => Frustum.FromMatrix(ViewProjection).Intersects(bounds);

    protected internal override void OnEnable() => GraphicsWorld.Add(this);

    protected internal override void OnDisable() => GraphicsWorld.Remove(this);
}
