/*
 * Keeps the list of sounding voices, with each voice's IsListed flag set on entry and cleared on
 * removal.
 */
namespace HiddenHorns.Engine;

public sealed partial class World
{
    private readonly List<Voice> _voices = [];

    /// <summary>What is sounding now.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    internal void Sound(Voice voice)
    {
        voice.IsListed = true;
        _voices.Add(voice);
    }

    /// <summary>
    /// The predicate also updates the flag, which a source checks before reusing a voice.
    /// </summary>
    private void ForgetSilentVoices() => _voices.RemoveAll(static voice => !(voice.IsListed = voice.IsSounding));
}
