namespace Padlocks.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    SolidColor,
    DepthOnly,
    Nothing,
}
