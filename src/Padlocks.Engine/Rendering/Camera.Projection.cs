namespace Padlocks.Engine;

public sealed partial class Camera
{
    /// <summary>World to camera space: x right, y up, z the distance in front of the camera.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Camera space to clip space, left-handed, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathEx.Deg2Rad * FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>Pixels from the bottom-left of the camera's target; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var inCamera = Vector3.Transform(worldPoint, View);
        var clip = Vector4.Transform(new Vector4(inCamera, 1f), Projection);
        var w = clip.W == 0f ? float.Epsilon : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector3((ndc.X + 1f) * 0.5f * PixelWidth, (ndc.Y + 1f) * 0.5f * PixelHeight, inCamera.Z);
    }

    /// <summary>A ray from the near plane through a pixel (origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var ndc = new Vector2((2f * screenPoint.X / PixelWidth) - 1f, (2f * screenPoint.Y / PixelHeight) - 1f);
        var rotation = Transform.Rotation;
        var position = Transform.Position;
        if (Orthographic)
        {
            var offset = new Vector3(ndc.X * OrthographicSize * Aspect, ndc.Y * OrthographicSize, NearClip);
            return new Ray(position + Vector3.Transform(offset, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        }

        var tan = MathF.Tan(MathEx.Deg2Rad * FieldOfView * 0.5f);
        var direction = new Vector3(ndc.X * tan * Aspect, ndc.Y * tan, 1f);
        var worldDirection = Vector3.Transform(direction, rotation);
        return new Ray(position + (worldDirection * NearClip), worldDirection);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var ray = ScreenPointToRay(new Vector2(screenPoint.X, screenPoint.Y));
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.Rotation);
        var along = Vector3.Dot(ray.Direction, forward);
        var travelled = Vector3.Dot(ray.Origin - Transform.Position, forward);
        return ray.GetPoint((screenPoint.Z - travelled) / along);
    }
}
