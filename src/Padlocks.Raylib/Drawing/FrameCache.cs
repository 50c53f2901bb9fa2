using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Padlocks.Raylib;

/// <summary>
/// GPU copies kept per engine object, each marked with the frame it was last used in. Every
/// <c>forgetAfterFrames</c> frames the copies unused for longer are released, so what is made and
/// dropped during play does not pile up on the GPU.
/// </summary>
internal sealed class FrameCache<TKey, TValue>(int forgetAfterFrames, Action<TValue> release) : IDisposable
    where TKey : class
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsedFrame)> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<TKey> _unused = [];
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>The copy kept for <paramref name="key"/>, marked used this frame.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default;
            return false;
        }

        entry.LastUsedFrame = _frame;
        value = entry.Value;
        return true;
    }

    /// <summary>Keeps <paramref name="value"/> for <paramref name="key"/>, marked used this frame; a copy it replaces is the caller's to release.</summary>
    public void Set(TKey key, TValue value) => _entries[key] = (value, _frame);

    public void EndFrame()
    {
        _frame++;
        if (_frame % forgetAfterFrames != 0)
        {
            return;
        }

        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsedFrame > forgetAfterFrames)
            {
                _unused.Add(key);
            }
        }

        foreach (var key in _unused)
        {
            _entries.Remove(key, out var entry);
            release(entry.Value);
        }

        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var (value, _) in _entries.Values)
        {
            release(value);
        }

        _entries.Clear();
    }
}
