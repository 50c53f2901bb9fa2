using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Padlocks.Engine;

/// <summary>
/// Preferences kept in one JSON file. Every change rewrites the file atomically (a temporary file
/// is written and flushed to disk, then renamed over the old one), so a crash leaves either the
/// previous or the new content. Each write makes a temporary file of its own, created new: a name
/// that exists already, a planted link included, fails the write rather than being written
/// through. A file that cannot be read, or that is larger than <see cref="BoundedFile.MaxBytes"/>,
/// is renamed aside, never deleted, and play starts from defaults.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private bool _writable = true;
    private bool _lastWriteFailed;

    /// <summary>Opens the store at <paramref name="path"/>; a missing file is an empty store.</summary>
    public FilePreferenceStore(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        Path = System.IO.Path.GetFullPath(path);
        NextTemporaryPath = () => $"{Path}.{Guid.NewGuid():N}.tmp";
        Load();
        DiscardLeftoverTemporaries();
    }

    /// <summary>The preference file's full path.</summary>
    public string Path { get; }

    /// <summary>Where a damaged file was set aside when this store opened, if it was.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>The first words of the line that says a change could not be saved.</summary>
    public const string SaveFailure = "Preferences could not be saved";

    /// <summary>Where the next write puts its temporary file; tests choose the name to plant something there.</summary>
    internal Func<string> NextTemporaryPath { get; set; }

    /// <summary>Opens a temporary file that must not exist yet; tests stand a full disk in here.</summary>
    internal Func<string, FileStream> CreateTemporary { get; set; } = path =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>The name of the preference file inside <see cref="UserFolders.ConfigDirectory"/>.</summary>
    public const string DefaultFileName = "preferences.json";

    public int GetInt(string key, int defaultValue = 0) =>
        _ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        _floats.TryGetValue(key, out var value) ? value : defaultValue;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var changed = _floats.Remove(key) | !(_ints.TryGetValue(key, out var old) && old == value);
        _ints[key] = value;
        if (changed)
            Save();
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var changed = _ints.Remove(key) | !(_floats.TryGetValue(key, out var old) && old.Equals(value));
        _floats[key] = value;
        if (changed)
            Save();
    }

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _floats.Remove(key))
            Save();
    }

    private void Load()
    {
        string text;
        try
        {
            if (!File.Exists(Path))
                return;
            text = BoundedFile.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside(e.Message);
            return;
        }

        PreferencesFile? file;
        try
        {
            file = text.Length == 0 ? null : Json.FromJson<PreferencesFile>(text);
        }
        catch (JsonException e)
        {
            SetAside(e.Message);
            return;
        }

        if (file is null)
        {
            SetAside("it holds no preferences object");
            return;
        }

        foreach (var (key, value) in file.Ints ?? [])
            _ints[key] = value;
        foreach (var (key, value) in file.Floats ?? [])
        {
            if (!_ints.ContainsKey(key))
                _floats[key] = value;
        }
    }

    private void SetAside(string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{Path}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{Path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(Path, aside);
            SetAsidePath = aside;
            Report($"Preferences in {Path} could not be read ({reason}); kept the file as {aside} and started from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Writing over a file we could not move away would destroy it: keep this session's
            // changes in memory only.
            _writable = false;
            Report($"Preferences in {Path} could not be read ({reason}) nor set aside ({e.Message}); started from defaults and will not save this session.");
        }
    }

    // The store may be opened before any world runs; the line must not be lost then either.
    // Progress that is not being saved is a failure, said even with the console off, once.
    private static void Report(string line, bool saveFailure = false)
    {
        if (World.Current is not { } world)
            Console.Error.WriteLine(line);
        else if (saveFailure)
            world.Console.LogFailure(SaveFailure, line);
        else
            world.Console.LogWarning(line);
    }

    private void Save()
    {
        if (!_writable)
            return;
        var file = new PreferencesFile
        {
            Ints = new SortedDictionary<string, int>(_ints, StringComparer.Ordinal),
            Floats = new SortedDictionary<string, float>(_floats, StringComparer.Ordinal),
        };
        var temporary = NextTemporaryPath();
        var created = false;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using (var stream = CreateTemporary(temporary))
            {
                created = true;
                stream.Write(new UTF8Encoding(false).GetBytes(Json.ToJson(file, pretty: true)));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, Path, overwrite: true);
            _lastWriteFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Play goes on with the value in memory, and the next change that can be written
            // saves it; one line per run of failures is enough.
            if (!_lastWriteFailed)
                Report($"{SaveFailure} to {Path}: {e.Message}", saveFailure: true);
            _lastWriteFailed = true;
            if (created)
                DiscardTemporary(temporary);
        }
    }

    // A crash between writing and renaming leaves a temporary file of that write behind; with one
    // game per folder nobody else is writing one now, and none holds anything the real file lacks.
    private void DiscardLeftoverTemporaries()
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(Path)!;
            if (!Directory.Exists(folder))
                return;
            foreach (var leftover in Directory.EnumerateFiles(folder, System.IO.Path.GetFileName(Path) + ".*.tmp"))
                DiscardTemporary(leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    // A disk that filled up mid-write leaves a partial temporary file; it holds nothing the real file lacks.
    private static void DiscardTemporary(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
