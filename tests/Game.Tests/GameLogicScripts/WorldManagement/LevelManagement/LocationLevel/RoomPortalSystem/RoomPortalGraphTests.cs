/*
 * Feeds hand-built bytes to the room portal graph's reader and checks the trees, the logged errors
 * and the refusals that come back. Prefixed builds well-formed input, while the unreadable cases
 * break the length, the encoding or the JSON. A bad root key costs only that root, whereas bytes
 * without a readable JSON object give null for the whole graph.
 */
using System.Text;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>The portal graph's file: one length-prefixed UTF-8 string of JSON, read into a tree per room volume.</summary>
public sealed class RoomPortalGraphTests : IDisposable
{
    /// <summary>
    /// The log is static, so the recorder is added for each test and removed again on dispose;
    /// otherwise it would go on collecting messages from later tests.
    /// </summary>
    private readonly LogRecorder _log = new();

    public RoomPortalGraphTests() => Log.AddSink(_log);

    public void Dispose() => Log.RemoveSink(_log);

    /// <summary>The length in 7-bit groups, low group first, then the text.</summary>
    private static byte[] Prefixed(string json)
    {
        var text = Encoding.UTF8.GetBytes(json);
        var bytes = new List<byte>();
        var length = (uint)text.Length;
        // The high bit marks that another group follows. A length of 300 gives 0xAC, then 300 >> 7
        // = 2 ends the loop and is written as 0x02.
        while (length >= 0x80)
        {
            bytes.Add((byte)(length | 0x80));
            length >>= 7;
        }

        bytes.Add((byte)length);
        bytes.AddRange(text);
        return [.. bytes];
    }

    [Fact]
    public void ALongTextReadsIntoTreesByVolumeIdWithTheirDefaultsAndARepeatedIdKeepsTheLastTree()
    {
        // Padded past 127 bytes, so that the length takes two groups.
        var json = """
            {"root_nodes": {
              "1": {"child_nodes": [{"linked_room_volume": 2, "portal": 7, "child_nodes": [{"linked_room_volume": 3, "portal": 8}]}]},
              "4": {"child_nodes": []},
              "4": {"child_nodes": [{"portal": 9}]}
            }}
            """ + new string(' ', 200);

        var graph = RoomPortalGraph.Read(Prefixed(json))!;

        Assert.Equal([1, 4], graph.Roots.Keys.Order());
        var seen = Assert.Single(graph.GetRoot(1)!.ChildNodes);
        Assert.Equal((2, 7), (seen.LinkedRoomVolumeId, seen.PortalId));
        var behind = Assert.Single(seen.ChildNodes);
        Assert.Equal((3, 8, 0), (behind.LinkedRoomVolumeId, behind.PortalId, behind.ChildNodes.Count));
        // Id 4 occurs twice and the later tree wins. Its child names no linked volume, which reads
        // as 0.
        Assert.Equal((0, 9), (graph.GetRoot(4)!.ChildNodes[0].LinkedRoomVolumeId, graph.GetRoot(4)!.ChildNodes[0].PortalId));
        Assert.Null(graph.GetRoot(5));
    }

    [Fact]
    public void ARootKeyThatIsNoNumberIsLoggedAndSkipped()
    {
        var graph = RoomPortalGraph.Read(Prefixed("""{"root_nodes": {"hall": {}, "2": {}}}"""))!;

        // The root "2" is kept although its object is empty, so child nodes are optional.
        Assert.Equal([2], graph.Roots.Keys);
        Assert.Equal(["Invalid root index"], _log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Each case pairs a description with its bytes. In the second, the prefix 0x20 promises 32
    /// bytes but only two follow.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "empty", [] },
        { "a length longer than the file", [0x20, (byte)'{', (byte)'}'] },
        { "a length that never ends", [0x80, 0x80, 0x80, 0x80, 0x80, 0x80] },
        { "no JSON", Prefixed("root_nodes") },
        { "a JSON array", Prefixed("[1, 2]") },
        { "broken UTF-8", [0x02, 0xC3, 0x28] },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void BytesThatHoldNoPrefixedJsonObjectGiveNoGraph(string fault, byte[] bytes) =>
        Assert.True(RoomPortalGraph.Read(bytes) is null, fault);
}
