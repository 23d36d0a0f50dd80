using System.Globalization;
using System.Text;
using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// The scene's precomputed visibility: for each room volume a tree of what can be seen from it, portal by
/// portal. Its file holds one length-prefixed UTF-8 string (the length in 7-bit groups, low group first) of
/// JSON; a file that cannot be read gives an empty graph.
/// </summary>
public sealed class RoomPortalGraph
{
    public static readonly RoomPortalGraph Empty = new(new Dictionary<int, RoomPortalGraphNode>());

    private readonly Dictionary<int, RoomPortalGraphNode> _roots;

    private RoomPortalGraph(Dictionary<int, RoomPortalGraphNode> roots) => _roots = roots;

    public IReadOnlyDictionary<int, RoomPortalGraphNode> Roots => _roots;

    public RoomPortalGraphNode? GetRoot(int volumeId) => _roots.GetValueOrDefault(volumeId);

    /// <summary>The graph in a file's bytes; null when they hold no length-prefixed JSON object.</summary>
    public static RoomPortalGraph? Read(byte[] bytes)
    {
        if (!TryReadPrefixedString(bytes, out var text))
        {
            return null;
        }

        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded || !parsed.Node.IsObject)
        {
            return null;
        }

        var roots = new Dictionary<int, RoomPortalGraphNode>();
        foreach (var (key, node) in parsed.Node.GetNodeDictionary(RoomPortalConstants.RootNodesKey))
        {
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                Log.Error(RoomPortalConstants.InvalidRootIndexMessage);
                continue;
            }

            roots[id] = ReadNode(node);
        }

        return new RoomPortalGraph(roots);
    }

    private static RoomPortalGraphNode ReadNode(JsonNode node)
    {
        var children = new List<RoomPortalGraphNode>();
        foreach (var child in node.GetNodeList(RoomPortalConstants.ChildNodesKey))
        {
            children.Add(ReadNode(child));
        }

        return new RoomPortalGraphNode(
            node.GetInt(RoomPortalConstants.LinkedRoomVolumeKey), node.GetInt(RoomPortalConstants.PortalKey), children);
    }

    private static bool TryReadPrefixedString(byte[] bytes, out string text)
    {
        text = string.Empty;
        var length = 0L;
        var shift = 0;
        var index = 0;
        while (true)
        {
            if (index >= bytes.Length || shift > 28)
            {
                return false;
            }

            var b = bytes[index++];
            length |= (long)(b & 0x7F) << shift;
            shift += 7;
            if ((b & 0x80) == 0)
            {
                break;
            }
        }

        if (length > bytes.Length - index)
        {
            return false;
        }

        try
        {
            text = new UTF8Encoding(false, true).GetString(bytes, index, (int)length);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }
}
