/*
 * Checks the camera's mapping between world and screen in both directions, its viewport, its
 * visibility test and the choice of the main camera. Expected pixels rest on a screen of 1280 by
 * 720, whose centre is (640, 360), and on the 60 degree field of view that MakeCamera sets. Each
 * test opens a TestWorld before it creates cameras.
 */
namespace Orbfall.Engine.Tests;

public class CameraTests
{
    /// <summary>
    /// The 60 degrees are measured vertically; the tests' pixel values depend on it. With no angles
    /// given, the camera looks along +z.
    /// </summary>
    static Camera MakeCamera(Vector3 at, Vector3 euler = default)
    {
        var e = Entity.Create("Camera");
        e.Tag = "MainCamera";
        e.LocalPosition = at;
        e.LocalEulerAngles = euler;
        return e.Add(new Camera { FieldOfView = 60f });
    }

    [Fact]
    public void Points_on_screen_are_pixels_from_the_bottom_left_with_y_up()
    {
        using var w = new TestWorld();
        var cam = MakeCamera(Vector3.Zero);

        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        var above = cam.WorldToScreenPoint(new Vector3(0, 2, 10));
        var right = cam.WorldToScreenPoint(new Vector3(2, 0, 10));

        Assert.Equal(640f, centre.X, 0.01f);
        Assert.Equal(360f, centre.Y, 0.01f);
        Assert.Equal(10f, centre.Z, 0.001f);
        Assert.True(above.Y > 360f, "a point above the view axis is higher on screen");
        Assert.True(right.X > 640f, "a point to the right is further right on screen");
        // The top edge of a 60 degree view at 10 m is tan(30) * 10 above the axis.
        var top = cam.WorldToScreenPoint(new Vector3(0, MathF.Tan(MathF.PI / 6) * 10f, 10));
        Assert.Equal(720f, top.Y, 0.05f);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, -5)).Z < 0f, "a point behind has negative depth");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1280f, 720f)]
    [InlineData(200f, 650f)]
    public void A_ray_through_a_pixel_meets_the_world_point_drawn_there(float x, float y)
    {
        using var w = new TestWorld();
        var cam = MakeCamera(new Vector3(3, 4, -6), new Vector3(20, 35, 0));

        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        // These 12 m run along the ray, not along the view axis, so only x and y are compared on
        // the way back.
        var world = ray.GetPoint(12f);
        var back = cam.WorldToScreenPoint(world);

        Assert.Equal(cam.Entity.Position, ray.Origin);
        Assert.Equal(x, back.X, 0.05f);
        Assert.Equal(y, back.Y, 0.05f);
        // Here the third component is depth along the view axis, so projecting the point again
        // must return 7.
        var onPlane = cam.ScreenToWorldPoint(new Vector3(x, y, 7f));
        Assert.Equal(7f, cam.WorldToScreenPoint(onPlane).Z, 0.01f);
    }

    [Fact]
    public void A_viewport_in_the_right_half_maps_its_centre_there()
    {
        using var w = new TestWorld();
        var cam = MakeCamera(Vector3.Zero);
        // The viewport is left, bottom, width and height as fractions of the screen. Its centre is
        // at 0.5 + 0.5 / 2 = 0.75 of the width, pixel 960.
        cam.Viewport = new Vector4(0.5f, 0f, 0.5f, 1f);

        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));

        Assert.Equal(960f, centre.X, 0.01f);
        Assert.Equal(Vectors.Forward.Z, cam.ScreenPointToRay(new Vector2(960, 360)).Direction.Z, 0.001f);
    }

    /// <summary>
    /// At 10 m the view reaches 10 * tan(30) * 16 / 9, about 10.3 m, to each side, so x = 6.5 is
    /// inside and x = 30 outside. The box at 600 m is past the far limit, and the one at 0.05 m
    /// surrounds the camera yet still counts as seen.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 600f, false)]
    [InlineData(30f, 0f, 10f, false)]
    [InlineData(6.5f, 0f, 10f, true)]
    [InlineData(0f, 0f, 0.05f, true)]
    public void Frustum_sees_boxes_in_front_and_within_range(float x, float y, float z, bool seen)
    {
        using var w = new TestWorld();
        var cam = MakeCamera(Vector3.Zero);

        Assert.Equal(seen, cam.IsVisible(new Bounds(new Vector3(x, y, z), Vector3.One)));
    }

    [Fact]
    public void Main_is_the_tagged_camera_else_the_first_enabled_one()
    {
        using var w = new TestWorld();
        Assert.Null(Camera.Main);
        var plain = Entity.Create("Plain").Add(new Camera());
        Assert.Same(plain, Camera.Main);
        var tagged = MakeCamera(Vector3.Zero);
        Assert.Same(tagged, Camera.Main);
        // A disabled camera is passed over even with the tag, so the choice falls back to the
        // untagged one.
        tagged.Enabled = false;
        Assert.Same(plain, Camera.Main);
    }
}
