namespace HiddenHorns.Engine;

/// <summary>
/// Integers, decimals and texts by key, kept in save.json. A value of the wrong type reads as missing. However many
/// flushes a frame asks for, the file is written once, at that frame's end.
/// </summary>
public sealed class SettingsStore
{
    private readonly SaveFile _file;
    private readonly Dictionary<string, object> _values;
    private bool _hasChanged;
    private bool _isFlushAsked;

    /// <param name="complain">Takes one line for each fault that the player should hear of.</param>
    public SettingsStore(string folder, Action<string> complain)
    {
        _file = new(folder, complain);
        _values = _file.Read();
    }

    /// <summary>Why the last write failed, in the player's words ("the disk is full."); null once a write succeeds.</summary>
    public string? WriteFailure => _file.Failure;

    public bool HasInt(string key) => _values.GetValueOrDefault(key) is int;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    public void Flush() => _isFlushAsked = true;

    /// <summary>Carries out a flush that was asked for. After a failure the next flush tries again.</summary>
    public void WriteIfAsked()
    {
        if (_isFlushAsked && _hasChanged)
            _hasChanged = !_file.TryWrite(_values);
        _isFlushAsked = false;
    }

    private void Set(string key, object value)
    {
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
