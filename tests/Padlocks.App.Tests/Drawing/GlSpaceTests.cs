/*
 * Holds GlSpace's matrices against two references: the engine camera's own mapping from world to
 * screen, and Raylib's matrix layout. Each case gets a new headless host, built before the test
 * body makes its camera and disposed after it.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class GlSpaceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 35f, 140f)]
    [InlineData(true, 20f, -60f)]
    public void The_clip_projection_puts_points_on_the_same_pixels_as_the_engine_camera(bool orthographic, float pitch, float yaw)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.SetPositionAndRotation(new Vector3(1f, 3f, -7f), Rotation.Euler(pitch, yaw, 0f));
        // Offsets along the camera's own axes keep the point 6 units ahead at every tested angle,
        // and off-centre both ways, so a mirrored or swapped axis would show.
        var point = camera.Transform.Position + (camera.Transform.Forward * 6f) + (camera.Transform.Right * 1.2f) + (camera.Transform.Up * 0.4f);

        var clip = Vector4.Transform(Vector4.Transform(new Vector4(point, 1f), camera.View), GlSpace.ClipProjection(camera));
        var expected = camera.WorldToScreenPoint(point);

        // Dividing by W gives -1 to 1, which maps to 0 up to the pixel width, so 0 lands halfway
        // across.
        Assert.Equal(expected.X, ((clip.X / clip.W) + 1f) * 0.5f * camera.PixelWidth, 2);
        Assert.Equal(expected.Y, ((clip.Y / clip.W) + 1f) * 0.5f * camera.PixelHeight, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Depth_runs_from_minus_one_at_the_near_plane_to_one_at_the_far_plane(bool orthographic)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.NearClip = 0.5f;
        camera.FarClip = 50f;
        var projection = GlSpace.ClipProjection(camera);

        float Depth(float z)
        {
            // No view matrix is applied, so z here is the distance ahead of the camera.
            var clip = Vector4.Transform(new Vector4(0f, 0f, z, 1f), projection);
            return clip.Z / clip.W;
        }

        Assert.Equal(-1f, Depth(0.5f), 4);
        Assert.Equal(1f, Depth(50f), 4);
        Assert.True(Depth(10f) < Depth(20f));
    }

    [Fact]
    public void Raylib_matrices_are_the_transpose_so_a_translation_sits_in_the_last_column()
    {
        var raylib = GlSpace.ToRaylib(Matrix4x4.CreateTranslation(1f, 2f, 3f));

        Assert.Equal((1f, 2f, 3f), (raylib.M14, raylib.M24, raylib.M34));
        Assert.Equal(Raylib_cs.Raymath.MatrixTranslate(1f, 2f, 3f), raylib);
    }
}
