using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace Game.Bench;

/// <summary>
/// The autosave prints the world tree on the main thread and encrypts it on a worker; loading parses it.
/// The tree here is a shop's worth of entity records.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private const string Password = "Bench0Password16";
    private string _text = string.Empty;
    private JsonNode _tree = new();

    [Params(1500)]
    public int Entities { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var builder = new StringBuilder("{\"entities\":[");
        for (var i = 0; i < Entities; i++)
        {
            builder.Append(i == 0 ? "" : ",")
                .Append(CultureInfo.InvariantCulture, $"{{\"id\":{i},\"template\":\"shelf_{i % 40}\",\"position\":[{i * 0.25f},0,{i * 0.5f}],")
                .Append(CultureInfo.InvariantCulture, $"\"rotation\":[0,{i % 360},0,1],\"goods\":{{\"item_{i % 97}\":{i % 12},\"price\":{i * 0.37f}}},\"dirty\":false}}");
        }

        _text = builder.Append("]}").ToString();
        _tree = JsonNode.Parse(_text).Node;
    }

    [Benchmark]
    public JsonNode Parse() => JsonNode.Parse(_text).Node;

    [Benchmark]
    public string Print() => _tree.ToJson();

    [Benchmark]
    public string Encrypt() => StringCipher.Encrypt(_text, Password);
}
