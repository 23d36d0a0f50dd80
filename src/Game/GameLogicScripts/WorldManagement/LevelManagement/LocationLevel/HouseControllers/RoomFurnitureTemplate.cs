using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>One furniture entry of a room's template: what to place, how many and how.</summary>
public sealed class RoomFurnitureTemplate
{
    public RoomFurnitureTemplate(JsonNode json)
    {
        ItemName = json.GetString(HouseConstants.FurnitureItemNameKey);
        Amount = json.GetInt(HouseConstants.AmountKey, 1);
        ViewSetByGroups = json.GetStringDictionary(HouseConstants.ViewSetByGroupsKey);
        SurfacePlaceType = AutoPlaceSchemeParser.Parse(json.GetString(HouseConstants.SurfacePlaceTypeKey));
        Offset = json.GetVector4(HouseConstants.OffsetKey);
        Position = json.GetVector3(HouseConstants.PositionKey);
        Rotation = json.GetVector3(HouseConstants.RotationKey);
        CanMove = json.GetBool(HouseConstants.CanMoveKey, true);
        CanSell = json.GetBool(HouseConstants.CanSellKey, true);
        IsPowerOn = json.GetBool(HouseConstants.IsPowerOnKey);
    }

    public string ItemName { get; }

    /// <summary>Copies to place; a fractional amount is truncated.</summary>
    public int Amount { get; }

    /// <summary>Chosen option per view-set group.</summary>
    public IReadOnlyDictionary<string, string> ViewSetByGroups { get; }

    public AutoPlaceScheme SurfacePlaceType { get; }

    /// <summary>Margins in metres for <see cref="AutoPlaceScheme.WithOffset"/>: left, top, right, bottom of the surface grid.</summary>
    public Vector4 Offset { get; }

    /// <summary>World position for <see cref="AutoPlaceScheme.AtPosition"/>.</summary>
    public Vector3 Position { get; }

    /// <summary>Euler angles in degrees for <see cref="AutoPlaceScheme.AtPosition"/>.</summary>
    public Vector3 Rotation { get; }

    public bool CanMove { get; }

    public bool CanSell { get; }

    public bool IsPowerOn { get; }
}
