using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>
/// A lamp's look: its glowing parts wear their on or off materials and its light shines exactly while the
/// lamp is powered. The light is the room's only light from the lamp (there is no baked light to fall back
/// on), so it follows the power alone; the lighting quality decides how many lamps light each object.
/// </summary>
public sealed class LampViewComponent : EntityViewComponent
{
    [DataField]
    private List<LampLightData> _lightMaterials = [];
    [DataField]
    private Light? _lightObject = null;

    public bool IsShownPowered { get; private set; }

    public override void OnAttached()
    {
        if (GetLogicComponent<ElectricPowerConsumerLogicComponent>() is not { } consumer)
        {
            Log.Error(ElectricPowerConstants.MissingConsumerLogicMessage, GameObject.Name);
            return;
        }

        Apply(consumer.IsPowered());
        SubscribeMessage(ElectricPowerConstants.ConsumerStateChangedMessage, Apply);
    }

    private void Apply(bool powered)
    {
        IsShownPowered = powered;
        foreach (var part in _lightMaterials)
        {
            part.Apply(powered);
        }

        if (_lightObject is null)
        {
            Log.Error(ElectricPowerConstants.MissingLightObjectMessage, GameObject.Name);
            return;
        }

        _lightObject.Enabled = powered;
    }
}
