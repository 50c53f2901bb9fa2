namespace Padlocks.Raylib;

/// <summary>How the desktop window opens: portrait, resizable and multisampled unless told otherwise.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Padlocks";

    public int TargetFrameRate { get; init; } = 60;

    /// <summary>Smooths edges with 4x multisampling where a GPU draws; software OpenGL always draws without.</summary>
    public bool Multisampling { get; init; } = true;

    /// <summary>Waits for the display's refresh at every frame; off lets a measurement see what a frame costs.</summary>
    public bool VSync { get; init; } = true;

    public bool Resizable { get; init; } = true;

    /// <summary>Meshes and textures not drawn for this many frames give up their GPU copies.</summary>
    public int ForgetUnusedAfterFrames { get; init; } = 600;

    /// <summary>Plays sound when a device is there; off keeps every run silent.</summary>
    public bool Audio { get; init; } = true;
}
