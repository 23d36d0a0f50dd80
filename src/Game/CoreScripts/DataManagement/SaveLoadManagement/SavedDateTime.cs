using Engine.Core;
using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// A saved date-time, kept in its packed 64-bit form: the ticks in bits 0 to 61 and the kind in bits 62
/// and 63, so a UTC time is stored with bit 62 set.
/// </summary>
public sealed class SavedDateTime
{
    private readonly JsonNode _node = new();
    private long _packed;

    public SavedDateTime(DateTime value) => Set(value);

    /// <summary>
    /// Starts from the loaded node, or from the default when that node is null. A number that is no
    /// valid packed form is logged and replaced by the default, so a damaged save cannot make every
    /// later read of this value throw.
    /// </summary>
    public SavedDateTime(JsonNode json, DateTime defaultValue)
    {
        if (json.IsNull)
        {
            Set(defaultValue);
            return;
        }

        try
        {
            Set(DateTime.FromBinary(json.AsLong));
        }
        catch (ArgumentException exception)
        {
            Log.Error(exception.Message);
            Set(defaultValue);
        }
    }

    public DateTime Get() => DateTime.FromBinary(_packed);

    public void Set(DateTime value)
    {
        _packed = value.ToBinary();
        _node.SetInteger(_packed);
    }

    public JsonNode GetNode() => _node;
}
