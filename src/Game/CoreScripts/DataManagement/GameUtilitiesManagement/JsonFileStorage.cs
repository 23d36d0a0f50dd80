using System.Text;
using Engine.Json;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A plain JSON file store: one length-prefixed UTF-8 text per file (a 7-bit-encoded length, then the bytes).</summary>
public static class JsonFileStorage
{
    /// <summary>The JSON of the file, or a JSON null node when there is no such file.</summary>
    public static JsonNode Load(string path)
    {
        if (!File.Exists(path))
        {
            return JsonNode.CreateNull();
        }

        using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        return JsonNode.Parse(reader.ReadString()).Node;
    }

    /// <summary>Writes the compact print of the JSON; the file is opened or created without being truncated, and the length prefix marks where the text ends.</summary>
    public static void Save(string path, JsonNode json)
    {
        using var writer = new BinaryWriter(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write), Encoding.UTF8);
        writer.Write(json.ToJson());
    }
}
