namespace Padlocks.Raylib;

/// <summary>Uploads each engine mesh once, again when its version changes, and lets go of meshes no longer drawn.</summary>
internal sealed class MeshCache(int forgetAfterFrames) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _unused = [];
    private int _frame;

    public int Count => _uploaded.Count;

    /// <summary>How many uploads there have been, counting re-uploads of changed meshes.</summary>
    public int Uploads { get; private set; }

    public GpuMesh Get(Mesh mesh)
    {
        if (_uploaded.TryGetValue(mesh, out var gpu) && gpu.Version != mesh.Version)
        {
            gpu.Dispose();
            gpu = null;
        }

        if (gpu is null)
        {
            gpu = GpuMesh.Upload(mesh);
            Uploads++;
            _uploaded[mesh] = gpu;
        }

        gpu.LastUsedFrame = _frame;
        return gpu;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % forgetAfterFrames != 0)
        {
            return;
        }

        foreach (var (mesh, gpu) in _uploaded)
        {
            if (_frame - gpu.LastUsedFrame > forgetAfterFrames)
            {
                _unused.Add(mesh);
            }
        }

        foreach (var mesh in _unused)
        {
            _uploaded.Remove(mesh, out var gpu);
            gpu!.Dispose();
        }

        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values)
        {
            gpu.Dispose();
        }

        _uploaded.Clear();
    }
}
