namespace Padlocks.Raylib;

/// <summary>Uploads each engine mesh once, again when its version changes, and lets go of meshes no longer drawn.</summary>
internal sealed class MeshCache(int forgetAfterFrames) : IDisposable
{
    private readonly FrameCache<Mesh, GpuMesh> _uploaded = new(forgetAfterFrames, static gpu => gpu.Dispose());

    public int Count => _uploaded.Count;

    /// <summary>How many uploads there have been, counting re-uploads of changed meshes.</summary>
    public int Uploads { get; private set; }

    public GpuMesh Get(Mesh mesh)
    {
        if (_uploaded.TryGet(mesh, out var gpu))
        {
            if (gpu.Version == mesh.Version)
            {
                return gpu;
            }

            gpu.Dispose();
        }

        gpu = GpuMesh.Upload(mesh);
        Uploads++;
        _uploaded.Set(mesh, gpu);
        return gpu;
    }

    public void EndFrame() => _uploaded.EndFrame();

    public void Dispose() => _uploaded.Dispose();
}
