using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>One furniture entry of a room's template: what to place, how many and how.</summary>
public sealed class RoomFurnitureTemplate
{
    public static readonly JsonFieldTable<RoomFurnitureTemplate> Fields = new JsonFieldTable<RoomFurnitureTemplate>()
        .String(HouseConstants.FurnitureItemNameKey, string.Empty, t => t.ItemName, (t, v) => t.ItemName = v)
        .Int(HouseConstants.AmountKey, 1, t => t.Amount, (t, v) => t.Amount = v)
        .Value(HouseConstants.ViewSetByGroupsKey, (json, key) => json.GetStringDictionary(key), (t, v) => t.ViewSetByGroups = v)
        .Value(HouseConstants.SurfacePlaceTypeKey, (json, key) => AutoPlaceSchemeParser.Parse(json.GetString(key)), (t, v) => t.SurfacePlaceType = v)
        .Value(HouseConstants.OffsetKey, (json, key) => json.GetVector4(key), (t, v) => t.Offset = v)
        .Value(HouseConstants.PositionKey, (json, key) => json.GetVector3(key), (t, v) => t.Position = v)
        .Value(HouseConstants.RotationKey, (json, key) => json.GetVector3(key), (t, v) => t.Rotation = v)
        .Bool(HouseConstants.CanMoveKey, true, t => t.CanMove, (t, v) => t.CanMove = v)
        .Bool(HouseConstants.CanSellKey, true, t => t.CanSell, (t, v) => t.CanSell = v)
        .Bool(HouseConstants.IsPowerOnKey, false, t => t.IsPowerOn, (t, v) => t.IsPowerOn = v);

    public RoomFurnitureTemplate(JsonNode json) => Fields.Read(this, json);

    public string ItemName { get; private set; } = string.Empty;

    /// <summary>Copies to place; a fractional amount is truncated.</summary>
    public int Amount { get; private set; }

    /// <summary>Chosen option per view-set group.</summary>
    public IReadOnlyDictionary<string, string> ViewSetByGroups { get; private set; } = new Dictionary<string, string>();

    public AutoPlaceScheme SurfacePlaceType { get; private set; }

    /// <summary>Margins in metres for <see cref="AutoPlaceScheme.WithOffset"/>: left, top, right, bottom of the surface grid.</summary>
    public Vector4 Offset { get; private set; }

    /// <summary>World position for <see cref="AutoPlaceScheme.AtPosition"/>.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Euler angles in degrees for <see cref="AutoPlaceScheme.AtPosition"/>.</summary>
    public Vector3 Rotation { get; private set; }

    public bool CanMove { get; private set; }

    public bool CanSell { get; private set; }

    public bool IsPowerOn { get; private set; }
}
