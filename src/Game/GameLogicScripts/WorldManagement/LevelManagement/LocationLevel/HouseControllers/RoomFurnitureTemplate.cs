using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>One furniture entry of a room's template: what to place, how many and how.</summary>
public sealed class RoomFurnitureTemplate
{
    public RoomFurnitureTemplate(JsonNode json)
    {
        ItemName = json.GetString(HouseTexts.FurnitureItemNameKey);
        Amount = json.GetInt(HouseTexts.AmountKey, 1);
        ViewSetByGroups = json.GetStringDictionary(HouseTexts.ViewSetByGroupsKey);
        SurfacePlaceType = AutoPlaceSchemeParser.Parse(json.GetString(HouseTexts.SurfacePlaceTypeKey));
        Offset = json.GetVector4(HouseTexts.OffsetKey);
        Position = json.GetVector3(HouseTexts.PositionKey);
        Rotation = json.GetVector3(HouseTexts.RotationKey);
        CanMove = json.GetBool(HouseTexts.CanMoveKey, true);
        CanSell = json.GetBool(HouseTexts.CanSellKey, true);
        IsPowerOn = json.GetBool(HouseTexts.IsPowerOnKey);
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
