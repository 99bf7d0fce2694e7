/*
 * Holds preferences in memory as boxed int, float or string, and carries them to and from one JSON
 * file in a DataFolder. The constructor loads the file, the setters touch only the dictionary and
 * hasChanged, and Save writes everything at once if something changed. If an existing file could
 * be neither read nor set aside, mayOverwrite is false and this store never writes.
 */
using System.Text.Json;

namespace Tumblefen.Platform.Storage;

/// <summary>
/// Whole numbers, fractions and texts by key. A key that is missing, or holds another kind, reads as the fallback.
/// Nothing is durable before <see cref="Save"/>.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, object> values = [];
    readonly DataFolder folder;
    readonly bool mayOverwrite;
    bool hasChanged;

    public PreferenceStore(DataFolder folder, DebugLog log)
    {
        this.folder = folder;
        mayOverwrite = Load(log);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, so they are stored as 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    /// <returns>Whether the file now holds every value.</returns>
    public bool Save()
    {
        // While overwriting is barred, changes stay pending and Save returns false.
        if (hasChanged && mayOverwrite)
            hasChanged = !folder.Write(FileName, Encode());
        return !hasChanged;
    }

    /// <summary>
    /// The kind must match exactly: after SetInt("a", 1), GetFloat("a") gives the fallback.
    /// </summary>
    T Get<T>(string key, T fallback) => values.TryGetValue(key, out var value) && value is T typed ? typed : fallback;

    void Set(string key, object value)
    {
        // Equals on boxed values compares the type too, so going from 1 to 1f counts as a change.
        hasChanged |= !values.TryGetValue(key, out var old) || !old.Equals(value);
        values[key] = value;
    }

    /// <returns>Whether a later save would lose nothing.</returns>
    bool Load(DebugLog log)
    {
        var outcome = folder.Read(FileName, out var contents);
        if (outcome == ReadOutcome.Missing || (outcome == ReadOutcome.Read && TryDecode(contents)))
            return true;

        // Decoding may have failed halfway, so the entries already taken are dropped.
        values.Clear();
        var spare = outcome == ReadOutcome.Unavailable ? null : folder.SetAside(FileName);
        log.Error(spare is null
            ? $"The preferences cannot be read and are left as they are: {folder.LastFailure}"
            : $"The preferences are unreadable. They were kept as {folder.PathOf(spare)}.");
        // With a copy kept, the next Save replaces the unreadable file even if no value was set.
        hasChanged = spare is not null;
        return spare is not null;
    }

    bool TryDecode(byte[] contents)
    {
        try
        {
            using var document = JsonDocument.Parse(contents);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Decode(entry.Value);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    static object Decode(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        // Takes 3 but not 3.0, which goes on to be a float. For true, null or an object it throws
        // InvalidOperationException, which TryDecode turns into false.
        if (value.TryGetInt32(out var whole))
            return whole;
        // A number too large for a float can come back as infinity, which makes the whole file
        // count as unreadable.
        return value.GetSingle() is var fraction && float.IsFinite(fraction) ? fraction : throw new FormatException();
    }

    byte[] Encode()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            // Sorting makes equal values give an equal file, whatever order they were set in.
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is string text)
                    json.WriteStringValue(text);
                else
                    json.WriteRawValue(value is float fraction ? WithPoint(fraction) : value.ToString()!);
            }

            json.WriteEndObject();
        }

        // Taken after the writer is disposed, since that flushes its last bytes into the stream.
        return bytes.ToArray();
    }

    // The point is what tells a fraction from a whole number when the file is read.
    static string WithPoint(float fraction)
    {
        // 3f gives "3" and becomes "3.0", while 0.5 and 1E+20 already read back as fractions and
        // stay.
        var text = fraction.ToString("R");
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
