using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>
/// Rubbish lying in a room, which the player picks up with empty hands. It looks every three seconds
/// whether it has been pushed more than ten centimetres, so that its room can follow it.
/// </summary>
public sealed class GarbageLogicComponent : EntityLogicComponent, ITickable
{
    public const float CheckPositionInterval = 3f;

    /// <summary>Ten centimetres, squared.</summary>
    private const float MoveDistanceSquared = 0.01f;

    private GarbageDataComponent _data = null!;

    public override void OnInitialize()
    {
        _data = HouseDataLookup.DataOf<GarbageDataComponent>(this);
        _data.CheckPositionTimeTask = new CountdownTask(CheckPositionInterval, CheckPosition);
        _data.LastPosition = Entity.CachedTransform.Position;
    }

    public override void OnRestore()
    {
        Entity.RegisterForSave();
        _data.LastPosition = Entity.CachedTransform.Position;
        Entity.AddTickable(this);
        SubscribeMessage(HouseConstants.RoomVolumeActivatedMessage, () => RaiseMessage(LodMessages.EnableComponent));
        SubscribeMessage(HouseConstants.RoomVolumeDeactivatedMessage, () => RaiseMessage(LodMessages.DisableComponent));
    }

    public float GetPickUpDuration() => GarbageDataComponent.InteractionTime;

    public Bounds GetBounds() => _data.SpawnBounds;

    public void Remove() => Entity.RequestDestroy();

    public void Tick(float delta) => _data.CheckPositionTimeTask?.Tick(delta);

    private void CheckPosition()
    {
        var position = Entity.CachedTransform.Position;
        if (Vector3.DistanceSquared(position, _data.LastPosition) > MoveDistanceSquared)
        {
            _data.LastPosition = position;
            RaiseMessage(HouseConstants.ObjectUpdatedMessage);
        }

        _data.CheckPositionTimeTask?.Restart();
    }
}
