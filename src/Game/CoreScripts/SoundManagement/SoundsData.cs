namespace CoreScripts.SoundManagement;

/// <summary>The sound data asset: its entries, and a lookup by name in which a later entry replaces an earlier one.</summary>
public sealed class SoundsData(IReadOnlyList<SoundData> sounds)
{
    private readonly Dictionary<string, SoundData> _lookup = new(StringComparer.Ordinal);

    public IReadOnlyList<SoundData> Sounds { get; } = sounds;

    public void BuildLookup()
    {
        _lookup.Clear();
        foreach (var sound in Sounds)
        {
            _lookup[sound.Name] = sound;
        }
    }

    public bool TryGetSound(string name, out SoundData sound) => _lookup.TryGetValue(name, out sound!);
}
