namespace Padlocks.Raylib;

/// <summary>
/// The engine's left-handed, y-up, z-forward space expressed for OpenGL through Raylib: a clip
/// projection with OpenGL's -1..1 depth, and matrices transposed into Raylib's column layout.
/// </summary>
internal static class GlSpace
{
    /// <summary>Raylib keeps matrices column by column; System.Numerics keeps them row by row.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);

    /// <summary>Camera space (x right, y up, z ahead) to OpenGL clip space, where depth runs -1 at the near plane to 1 at the far plane.</summary>
    public static Matrix4x4 ClipProjection(Camera camera)
    {
        var near = camera.NearClip;
        var far = camera.FarClip;
        var depth = far - near;
        if (camera.Orthographic)
        {
            var height = MathF.Max(camera.OrthographicSize, 1e-4f);
            return new Matrix4x4(
                1f / (height * camera.Aspect), 0f, 0f, 0f,
                0f, 1f / height, 0f, 0f,
                0f, 0f, 2f / depth, 0f,
                0f, 0f, -(far + near) / depth, 1f);
        }

        var focal = 1f / MathF.Tan(MathEx.Deg2Rad * camera.FieldOfView * 0.5f);
        return new Matrix4x4(
            focal / camera.Aspect, 0f, 0f, 0f,
            0f, focal, 0f, 0f,
            0f, 0f, (far + near) / depth, 1f,
            0f, 0f, -2f * far * near / depth, 0f);
    }
}
