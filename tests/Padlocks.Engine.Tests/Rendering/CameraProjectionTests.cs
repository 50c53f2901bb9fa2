/*
 * Checks that the camera's world-to-screen mapping, its inverse, its rays and its matrices
 * describe the same geometry, with perspective and orthographic cameras. MakeCamera places a
 * camera in the world of the HeadlessHost; xUnit builds a new instance of the class for each test,
 * so no camera carries over. Most checks go from world to screen and back, and compare within a
 * small tolerance because of float rounding.
 */
namespace Padlocks.Engine.Tests;

public sealed class CameraProjectionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<bool, float, float, float> Poses => new()
    {
        { false, 0f, 0f, 0f },
        { false, 30f, -40f, 0f },
        { false, 75f, 200f, 10f },
        { true, 0f, 0f, 0f },
        { true, 45f, 120f, 0f },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_point_projected_to_the_screen_lies_on_the_ray_back_through_that_pixel(bool orthographic, float pitch, float yaw, float roll)
    {
        var camera = MakeCamera(orthographic, new Vector3(1f, 2f, -3f), Rotation.Euler(pitch, yaw, roll));
        // Built from the camera's own axes, so its depth is 8 whatever the pose. It sits off
        // centre to the right and below, so a swapped or flipped axis shows.
        var target = camera.Transform.Position + (camera.Transform.Forward * 8f) + (camera.Transform.Right * 1.5f) - (camera.Transform.Up * 0.7f);

        var screen = camera.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // With a unit direction this is how far along the ray the point nearest the target lies,
        // so the distance checked below is how far the ray misses it.
        var along = Vector3.Dot(target - ray.Origin, ray.Direction);
        Assert.True(along > 0f);
        Assert.True(Vector3.Distance(ray.GetPoint(along), target) < 1e-3f);
        // Screen Z is the distance along the camera's forward axis in world units, which is what
        // lets ScreenToWorldPoint undo the mapping.
        Assert.Equal(8f, screen.Z, 3);
        Assert.True(Vector3.Distance(camera.ScreenToWorldPoint(screen), target) < 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_the_screen_centre_runs_along_the_camera_forward(bool orthographic)
    {
        var camera = MakeCamera(orthographic, new Vector3(0f, 5f, -10f), Rotation.Euler(25f, 10f, 0f));

        var ray = camera.ScreenPointToRay(new Vector2(camera.PixelWidth / 2f, camera.PixelHeight / 2f));

        Assert.True(Vector3.Distance(ray.Direction, camera.Transform.Forward) < 1e-5f);
        // The cross product with the unit forward vector has the length of the origin's distance
        // from the camera axis. The ray may start anywhere along that axis, but not beside it.
        var offAxis = Vector3.Cross(ray.Origin - camera.Transform.Position, camera.Transform.Forward);
        Assert.True(offAxis.Length() < 1e-4f);
    }

    [Fact]
    public void Right_is_plus_x_up_is_plus_y_and_the_view_looks_along_plus_z()
    {
        var camera = MakeCamera(false, Vector3.Zero, Quaternion.Identity);
        var centre = new Vector2(camera.PixelWidth / 2f, camera.PixelHeight / 2f);

        // All three points lie at depth 5, so they differ on screen only by their sideways or
        // upward step.
        var ahead = camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f));
        var right = camera.WorldToScreenPoint(new Vector3(1f, 0f, 5f));
        var above = camera.WorldToScreenPoint(new Vector3(0f, 1f, 5f));

        Assert.Equal(centre.X, ahead.X, 3);
        Assert.Equal(centre.Y, ahead.Y, 3);
        Assert.True(right.X > centre.X);
        Assert.True(above.Y > centre.Y);
    }

    [Fact]
    public void The_vertical_field_of_view_reaches_the_top_edge_of_the_screen()
    {
        var camera = MakeCamera(false, Vector3.Zero, Quaternion.Identity);
        camera.FieldOfView = 90f;

        // Half of 90 degrees is 45, whose tangent is 1, so at depth 4 the view reaches up to
        // height 4. The point lands at Y = PixelHeight, which also shows that screen Y grows
        // upwards.
        var top = camera.WorldToScreenPoint(new Vector3(0f, 4f, 4f));

        Assert.Equal(camera.PixelHeight, top.Y, 2);
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_measures_pixels_and_aspect_on_that_texture()
    {
        var camera = MakeCamera(false, Vector3.Zero, Quaternion.Identity);
        camera.TargetTexture = new RenderTexture(256, 128);

        // The corner in the texture's own pixels goes to the world and back. The expected aspect
        // is 256 / 128 = 2.
        var corner = camera.WorldToScreenPoint(camera.ScreenToWorldPoint(new Vector3(256f, 128f, 3f)));

        Assert.Equal(2f, camera.Aspect);
        Assert.Equal(256f, corner.X, 2);
        Assert.Equal(128f, corner.Y, 2);
    }

    [Fact]
    public void The_view_and_projection_matrices_agree_with_the_screen_mapping()
    {
        var camera = MakeCamera(false, new Vector3(2f, 1f, -6f), Rotation.Euler(10f, 20f, 0f));
        var point = new Vector3(0.5f, 0.2f, 3f);

        // System.Numerics multiplies a row vector from the left, so the view matrix comes first
        // and the projection second.
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(point, 1f), camera.View), camera.Projection);
        var screen = camera.WorldToScreenPoint(point);

        // Dividing by W gives -1 to 1 across the view; adding 1 and halving gives 0 to 1, which is
        // scaled to pixels. A clip X of 0 thus lands at half the width.
        Assert.Equal(screen.X, ((clip.X / clip.W) + 1f) * 0.5f * camera.PixelWidth, 2);
        Assert.Equal(screen.Y, ((clip.Y / clip.W) + 1f) * 0.5f * camera.PixelHeight, 2);
        // Depth after the division runs from 0 to 1, not from -1 to 1.
        Assert.InRange(clip.Z / clip.W, 0f, 1f);
    }

    private static Camera MakeCamera(bool orthographic, Vector3 position, Quaternion rotation)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.SetPositionAndRotation(position, rotation);
        return camera;
    }
}
