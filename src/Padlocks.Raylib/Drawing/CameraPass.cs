/*
 * Captures a camera's view, clearing and lighting as a value, then applies it to Raylib. Of reads
 * the camera and its world once; Begin sets the state that later draws depend on, and End must
 * follow those draws to leave 3D mode and restore culling.
 */
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>What one camera sets on the GPU before its surfaces are drawn: clearing, matrices in Raylib's layout, and the light the lit shader uses.</summary>
internal readonly record struct CameraPass(
    CameraClear Clear,
    Rl.Color Background,
    Matrix4x4 Projection,
    Matrix4x4 View,
    Vector3 LightDirection,
    Vector3 LightColor,
    Vector3 Ambient,
    Vector3 Eye)
{
    public static CameraPass Of(Camera camera)
    {
        var world = camera.GameObject.World;
        // Without a directional light, a fixed one shines downwards at 0.8 per color channel, so
        // lit surfaces do not fall back to ambient alone.
        var light = DirectionalLight.MainOf(world);
        return new CameraPass(
            camera.ClearFlags,
            Colors.ToRaylib(camera.BackgroundColor),
            GlSpace.ToRaylib(GlSpace.ClipProjection(camera)),
            GlSpace.ToRaylib(camera.View),
            light is null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f)) : light.Direction,
            light is null ? new Vector3(0.8f) : Colors.ToVector(light.Color) * light.Intensity,
            Colors.ToVector(world.Lighting.AmbientColor),
            camera.Transform.Position);
    }

    public void Begin(LitShader shader)
    {
        switch (Clear)
        {
            case CameraClear.SolidColor:
                Rl.Raylib.ClearBackground(Background);
                break;
            case CameraClear.DepthOnly:
                // ClearScreenBuffers clears color and depth together; masking color writes leaves
                // the picture drawn so far intact while depth is reset.
                Rl.Rlgl.ColorMask(false, false, false, false);
                Rl.Rlgl.ClearScreenBuffers();
                Rl.Rlgl.ColorMask(true, true, true, true);
                break;
            case CameraClear.Nothing:
                break;
        }

        // This camera is only a placeholder: BeginMode3D sets up 3D state and loads its own
        // matrices, so the real ones must be set after it.
        Rl.Raylib.BeginMode3D(new Rl.Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, Rl.CameraProjection.Perspective));
        Rl.Rlgl.SetMatrixProjection(Projection);
        Rl.Rlgl.SetMatrixModelView(View);
        Rl.Rlgl.DisableBackfaceCulling();
        shader.SetScene(LightDirection, LightColor, Ambient, Eye);
    }

    public static void End()
    {
        Rl.Raylib.EndMode3D();
        Rl.Rlgl.EnableBackfaceCulling();
    }
}
